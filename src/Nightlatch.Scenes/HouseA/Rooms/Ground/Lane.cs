/*
 * Lays a gravel road between two rows of dead trees, then lights the yard, forecourt and carport.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The way to the road, between dead trees.</summary>
    private static void Lane(Room room, OldHouse house)
    {
        room.Model.Use(Gravel).Box((88, 0, room.Depth / 2), (8, 0.06f, room.Depth - 0.5f));
        // Even trees stand at x = 80 and odd ones at 96, 8 to either side of the road's middle at
        // 88, while z runs from 6 to 45.6.
        for (var tree = 0; tree < 10; tree++)
            room.Place(Outdoors.DeadTree(tree, 15), tree % 2 == 0 ? 80 : 96, 6 + tree * 4.4f, tree * 50);
        room.Place(Lamps.Yard(), 82.6f, 12, 90);
        house.Forecourt.South.Place(Lamps.Bulkhead(5.6f), 53);
        house.Carport.East.Place(Lamps.Bulkhead(), 3);
        room.View((88, 30), (70, 0), aim: 9);
    }
}
