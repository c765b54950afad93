using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The tunnel behind the gate, and the marsh that it comes out in.</summary>
    private static void Outfall(Room room, OldHouse house)
    {
        room.South.RibsFrom(4.6f, (Brick, Sage), 6, 13, 20, 27, 34);
        foreach (var x in (float[])[9.5f, 23.5f])
            room.North.Place(Lamps.Bulkhead().Glowing(Marshlight), x);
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
