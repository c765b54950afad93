/*
 * Adds ambient sounds and particles to rooms, walls and clocks: looping murmurs, a ticking
 * pendulum, dust and steam. The methods don't depend on one another; each hangs a new object on
 * what it is called for.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;

namespace Nightlatch.Scenes.Rigs;

/// <summary>The small sounds and movements by which a room is known in the dark.</summary>
internal static class Stirrings
{
    /// <summary>Short enough that each is heard in its own room and faintly at the door.</summary>
    private const float Earshot = 16;

    public static void Murmur(this Room room, AudioClip loop, float x, float z, float volume = 0.3f) =>
        room.Pose(loop.Name, x, z, y: 1.5f)
            .Add(
                new AudioSource
                {
                    Clip = loop,
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = volume,
                    Range = Earshot,
                }
            );

    public static void Ticking(this Placed clock)
    {
        const string Swing = "Pendulum";
        var works = clock.Root.AddChild("Works", Vector3.UnitY * 3);
        works.Add(new AudioSource { Volume = 0.35f, Range = Earshot });
        var sound = works.Add(
            new clockSound { clockLjud1 = MachineSounds.ClockTick, clockLjud2 = MachineSounds.ClockTock }
        );
        // The clip is 2 seconds long and its events fall at 0.5 and 1.5, so tick and tock stay one
        // second apart across the loop's seam too: 1.5, then 2.5.
        var clip = new AnimationClip(Swing, 2, loops: true)
            .Event(0.5f, nameof(sound.tik))
            .Event(1.5f, nameof(sound.tak));
        var pendulum = works.Add(new AnimationPlayer(clip) { PlayOnEnable = Swing });
        // Clip and handler meet by name alone, and nameof on both sides keeps them matched when a
        // method is renamed.
        pendulum.On(nameof(sound.tik), sound.tik);
        pendulum.On(nameof(sound.tak), sound.tak);
    }

    public static void Dust(this Room room, float x, float z) =>
        room.Pose("Dust", x, z, y: 3).Add(new ParticleEmitter(Particles.Motes));

    /// <summary>
    /// The with expression copies the steam style, so the rate of 7 holds for leaks only.
    /// </summary>
    public static void Leak(this Wall wall, float at, float y) =>
        wall.Pose("Steam", at, y)
            .AddChild("Jet", Vector3.UnitZ * 0.5f)
            .Add(new ParticleEmitter(Particles.Steam with { Rate = 7 }));
}
