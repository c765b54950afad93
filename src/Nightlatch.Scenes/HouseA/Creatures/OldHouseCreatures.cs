using Nightlatch.Art.Building;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The animals of the Old House. What they guard is of use, but no way out needs it.</summary>
internal static partial class OldHouseCreatures
{
    /// <summary>A cry that the old people hear.</summary>
    private static readonly Template Outcry = new(
        "Outcry",
        noise =>
        {
            noise.Add<BangLure>();
            noise.Add<destroyInSeconds>();
        }
    );

    public static void Add(OldHouse house, OldHouseHands hands)
    {
        NestSpider(house);
        SmallSpiders(house);
        Crow(house, hands);
        Rats(house);
        Bats(house);
        WaterThing(house.Sewer);
    }

    /// <summary>A viewpoint for a close look at something.</summary>
    internal static void CloseUp(this Room room, string name, Vector3 from, Vector3 to, Action? prepare = null)
    {
        var camera = room.Root.AddChild(name, from);
        camera.LookAt(room.Root.ToWorld(to));
        camera.Add(new Viewpoint { Prepare = prepare });
    }

    /// <summary>The patter of feet, which does not carry far.</summary>
    private static SceneObject Patter(SceneObject animal, AudioClip loop, float volume, float range)
    {
        var sound = animal.SoundObject(loop, loops: true);
        var source = sound.Get<AudioSource>();
        (source.Volume, source.Range) = (volume, range);
        return sound;
    }
}
