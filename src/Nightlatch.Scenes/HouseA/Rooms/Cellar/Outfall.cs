using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The tunnel behind the gate, with a ledge for whoever kept it clear, and the marsh that it comes out in.</summary>
    private static void Outfall(Room room, OldHouse house)
    {
        // The water stands 1.1 deep. The boat keeps to the middle, and what stands on the ledge keeps east of x = 20,
        // where the camera stands that watches the boat go.
        const float Water = OldHousePlan.WaterLevel - OldHousePlan.DrainFloor,
            Ledge = Water + 0.3f;
        room.South.RibsFrom(4.6f, (Brick, Sage), 6, 13, 20, 27, 34);
        room.Partition((Flagstones, Sage), (0.2f, 0, room.Depth - 1.4f), (room.Width - 2.4f, Ledge, room.Depth - 0.2f));
        room.Place(Stores.Drum(), 33.5f, room.Depth - 0.9f, 30, y: Ledge);
        room.Place(Stores.Crate(1.3f), 27.5f, room.Depth - 0.9f, 12, y: Ledge);
        room.Place(Cellarage.Wreckage(3), 25, 1.4f, 70, y: Water - 0.05f);

        // Outflows from the house above, each with its green stain, and weed at the water line.
        foreach (var x in (float[])[4, 17, 31])
        {
            room.North.Downpipe(Rust, x, 0.28f);
            room.North.Place(Stains.Wall(Mark.Drips, 3, 3.4f, Green * 0.45f), x);
        }
        foreach (var x in (float[])[3, 10, 16.5f, 23.5f, 30.5f])
            room.South.Place(Stains.Wall(Mark.Mould, 3.2f, Water + 0.9f, Green * 0.35f), x);
        room.Hang(Clutter.HangingChain(2.2f), 11, 1.5f);
        room.Hang(Clutter.HangingChain(1.6f), 24, 1.3f);

        // The moon and the marsh creep in at the far end.
        room.North.Place(Garden.Ivy(4, 5.5f), room.Width - 2.6f);
        room.South.Place(Garden.Ivy(3.4f, 6.5f), room.Width - 2.2f);

        foreach (var x in (float[])[9.5f, 23.5f])
            room.North.Place(Lamps.Bulkhead().Glowing(Marshlight), x);
        room.Hang(Lamps.Caged(1.3f).Brightened(0.7f).Flickering(0.25f), 27, 4.5f);
        room.South.Place(Lamps.Bulkhead(5.4f).Brightened(0.7f), 3);
        room.View((1, 4.5f), (40, 4.5f));

        var marsh = house.Marsh;
        marsh.Partition(Stone, (-0.2f, 0, 0), (0.3f, 9, 25.5f));
        marsh.Partition(Stone, (-0.2f, 0, 33.5f), (0.3f, 9, marsh.Depth));
        marsh.Partition(Stone, (-0.2f, 6.9f, 25.5f), (0.3f, 9, 33.5f));
        for (var tree = 0; tree < 12; tree++)
        {
            var (x, z) = (6 + tree * 4.6f, 29.5f + (tree % 2 * 2 - 1) * (9 + 12 * Noise.Hash(tree)));
            marsh.Place(Outdoors.DeadTree(tree, 15), x, z, tree * 50);
            marsh.Place(Garden.Bush(tree, 2.4f), x + 2, z + 1);
        }
    }
}
