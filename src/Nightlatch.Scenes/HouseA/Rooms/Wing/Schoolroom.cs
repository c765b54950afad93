/*
 * Furnishes the schoolroom around a blackboard on the north wall, with a window to either side of
 * it and three desks standing free on the floor at odd angles.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Lessons ended suddenly. The west wall is left to the tile puzzle.</summary>
    private static void Schoolroom(Room room)
    {
        room.North.Place(Playthings.Blackboard(), 7);
        room.North.Window(2.2f, Glazing.Sash);
        room.North.Window(11.8f, Glazing.Boarded);
        room.Place(Tables.Side(), 7, 11.2f, 180).Put(Lamps.Candles(), 0.8f);
        room.Place(Playthings.SchoolDesk(), 4.8f, 7.4f, 4);
        room.Place(Playthings.SchoolDesk(), 8.8f, 7.6f, 352);
        // Raised by 0.84 and placed within a unit of the second desk, so that desk and doll have
        // to move together.
        room.Place(Playthings.Doll(Soot * 2), 9.2f, 6.9f, y: 0.84f);
        room.Place(Playthings.SchoolDesk(), 11.6f, 2.2f, 40);
        room.Place(Heirlooms.Globe(), 1.6f, 1.6f);
        room.Place(Clutter.Papers(10, 2), 7, 5);
        room.West.Place(Lamps.Sconce(5).Brightened(0.6f).Flickering(), 4.4f);
        room.RoofHole(8.6f, 7);
        room.East.Place(Decor.Poster(Prints.Crayon), 11);
        room.East.Place(Decor.Picture(Prints.Moths, tilt: 9), 3);
        room.View((6.4f, 1.6f), (6.6f, 13));
    }
}
