using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Bare rafters, the floor white with droppings, and what was put up here out of the way.</summary>
    private static void BatLoft(Room room)
    {
        room.South.Eaves((Planks, Grey * 0.7f), 0.25f, 13.75f);
        room.West.Window(9, Glazing.Sash);
        room.RoofPost(5, 7);
        room.Beams(room.Finish.Trim, 3.5f);
        room.North.Place(Stores.Crates(), 2.6f);
        room.Place(Stores.Trunk(), 9, 3, 10).Put(Lamps.Candles(), 0.9f, -0.2f);
        room.Place(Stores.Shrouded(3), 12.4f, 12.4f, 220);
        // What the schoolroom below had no more room for, and a doll that was dropped on the way.
        room.Place(Playthings.SchoolDesk() with { Spots = [] }, 12.3f, 2.2f, 200);
        room.Place(Playthings.Doll(Red * 0.6f), 5.4f, 11.2f, 130);
        foreach (var (x, z) in new[] { (3.5f, 8f), (7f, 9.6f), (10.5f, 6f) })
            room.Place(Stains.Floor(Mark.Mould, 3, Ivory), x, z, x * 40);
        room.RoofHole(8.7f, 6.8f);
        room.Place(Cellarage.Wreckage(5), 3, 5);
        room.Dust(9, 7);
        room.View((9.6f, 12.6f), (4.6f, 3), aim: 3);
    }
}
