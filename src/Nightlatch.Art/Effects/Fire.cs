/*
 * Turns an existing object into a fire by adding three particle emitters, a looping crackle and a
 * lamp on a child object. The particles start anywhere in a thin box as large as the bed, so width
 * and depth spread the fire without changing its height or the number of particles. Call it once
 * for an object, since each call adds a full set.
 */
using Nightlatch.Art.Sounds;

namespace Nightlatch.Art.Effects;

/// <summary>An open fire: flames, embers, smoke, their unsteady light and their crackle.</summary>
public static class Fire
{
    /// <summary>Sets an object alight, over a bed of that width and depth.</summary>
    public static SceneObject Light(SceneObject place, float width, float depth)
    {
        var bed = new Vector3(width, 0.1f, depth);
        // Rate times Seconds gives the number alive at once: about 15 puffs of smoke, 40 flames
        // and 24 embers.
        ParticleStyle[] styles =
        [
            new(Specks.Smoke)
            {
                Rate = 5,
                Seconds = 3,
                Volume = bed,
                Velocity = new(0.2f, 1.8f, 0),
                Scatter = 0.3f,
                Size = (0.8f, 2.6f),
                Color = (new(0.2f, 0.18f, 0.16f, 0.4f), new(0.2f, 0.2f, 0.2f, 0)),
            },
            new(Specks.Flame)
            {
                Rate = 50,
                Seconds = 0.8f,
                Volume = bed,
                Velocity = new(0, 1.2f, 0),
                Scatter = 0.3f,
                Acceleration = new(0, 2.2f, 0),
                Size = (0.95f, 0.3f),
                Color = (new(1, 0.6f, 0.16f, 0.8f), new(0.9f, 0.12f, 0.02f, 0)),
            },
            new(Specks.Spark)
            {
                Rate = 12,
                Seconds = 2,
                Volume = bed,
                Velocity = new(0, 2.6f, 0),
                Scatter = 0.9f,
                Size = (0.1f, 0.04f),
                Color = (new(1, 0.7f, 0.3f), new(1, 0.3f, 0.1f, 0)),
            },
        ];
        foreach (var style in styles)
            place.Add(new ParticleEmitter(style));
        place.Add(
            new AudioSource
            {
                Clip = MachineSounds.FireLoop,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        // The lamp needs a child of its own to shine from one unit above the bed.
        place
            .AddChild("Firelight", Vector3.UnitY)
            .Add(
                new Lamp
                {
                    Color = Color.Hex(0xff9448),
                    Intensity = 1.6f,
                    Range = 20,
                    Flicker = 0.45f,
                    Dynamic = true,
                    OnMains = false,
                }
            );
        // The object passed in, not the light's child.
        return place;
    }
}
