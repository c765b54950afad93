using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Where the meat comes from: sides on a rail along the back wall, and the block where they are cut.</summary>
    private static void ColdStore(Room room)
    {
        const float Rail = 8.4f;
        var railHeight = room.Height - 0.5f;
        room.Model.Use(Metal, Steel).Beam((0.6f, railHeight, Rail), (8.2f, railHeight, Rail), 0.12f, 0.16f);
        foreach (var x in (float[])[1.5f, 4.8f, 7.6f])
            room.Model.Cylinder((x, railHeight, Rail), (x, room.Height, Rail), 0.04f, 4, caps: false);

        // Three sides of meat, and a hook that has been emptied into the bucket under it.
        foreach (var (x, drop, yaw) in new[] { (1.4f, 0.3f, 20f), (3.2f, 0.5f, -35f), (6.9f, 0.35f, 70f) })
            room.Place(Grisly.Carcass(drop), x, Rail, yaw, y: railHeight);
        room.Place(Clutter.HangingChain(1.2f), 5.1f, Rail, y: railHeight);
        room.Place(Clutter.Bucket(), 5.1f, Rail - 0.2f, 30);
        room.Place(Stains.Floor(Mark.Splatter, 4.5f), 4, Rail - 0.6f, 20);
        room.Place(Stains.Floor(Mark.Smear, 2.6f), 6.4f, 5.4f, 110);

        room.North.Place(Tables.Steel(), 11).Put(Clutter.Bones(), 1.3f);
        room.North.Pipe((Metal, Steel));
        room.East.Place(Shelves.Rack(9), 3);
        room.West.Place(Grisly.ButchersBlock(), 3.4f);
        room.West.Place(Stains.Wall(Mark.Splatter, 2.2f, 2.6f), 3.4f);
        room.Place(Plumbing.Drain(), 6.6f, 4.6f);

        room.Hang(Lamps.Tube().Brightened(0.8f), 4.6f, 6.4f);
        room.Hang(Lamps.Caged(1.1f).Brightened(0.45f).Flickering(0.2f), 11, 3);
        room.Murmur(MachineSounds.MainsHumLoop, 8, 5);
        room.View((11.6f, 1), (3, 8.6f));
    }
}
