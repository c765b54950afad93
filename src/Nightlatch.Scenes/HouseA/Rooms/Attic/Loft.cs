using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The head of the attic steps, and the chained way to the old wing.</summary>
    private static void Loft(Room room)
    {
        room.South.Eaves((Planks, Oak * 0.8f), 0.25f, 19.75f);
        room.RoofPost(7, 7);
        room.RoofPost(14, 7);
        room.Place(Heirlooms.Suitcases() with { Spots = [] }, 3, 1.6f);
        room.Place(Clutter.Cartons(), 8.6f, 1.4f);
        room.Place(Stores.Trunk(), 11, 3, 5);
        room.Place(Heirlooms.DustSheet(4), 16.4f, 2.6f);
        room.North.Place(Cabinets.Wardrobe(Driftwood), 15);
        room.North.Place(Cabinets.Chest(wood: Driftwood), 3);
        room.Place(Heirlooms.DressForm(Hessian), 18.4f, 16.2f, 220);
        room.West.Place(Stains.Wall(Mark.Scratches, 2, 3), 8.6f);
        room.East.Place(Stains.Cobweb(), 13);
        room.Hang(Lamps.BareBulb(), 4.6f, 8);
        // Lamps on the newels either side of the head of the steps, as at the head of the great stair, for from the
        // rest of the loft the hole is a loop of railing with its open end against the west wall.
        foreach (var z in (float[])[8.85f, 14.15f])
            room.Place(Lamps.Newel(2.4f), 3.5f, z);
        room.Hang(Lamps.BareBulb().Brightened(0.6f), 15.5f, 11);
        room.Place(Playthings.Pram() with { Spots = [] }, 6, 1.6f, 80);
        room.East.Place(Heirlooms.Easel(Prints.Patriarch), 14);
        room.North.Place(Decor.Picture(Prints.Forest, 2.6f, 1.8f, tilt: 8), 3);
        room.Place(Clutter.Papers(7, 1.4f), 12, 5.4f);
        room.Dust(5, 8);
        room.View((19, 8.8f), (3, 4.4f));
    }
}
