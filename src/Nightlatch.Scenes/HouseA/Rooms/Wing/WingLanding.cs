/*
 * Furnishes the wing's long landing, with the wheelchair near its far end. Wall pieces that belong
 * together repeat one distance, as the sideboard and the bride's picture do at 11.4, and the
 * moonbeam follows the north window at 4.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The first sight of the old wing: a long, cold passage with a wheelchair at the end of it.</summary>
    private static void WingLanding(Room room)
    {
        room.North.Window(4, Glazing.Sash);
        room.South.Window(6, Glazing.Boarded);
        room.Place(Heirlooms.Runner(24, Teal * 0.6f, 3), 4.4f, 14);
        room.Place(Seats.Wheelchair(), 2, 25.8f, 150);
        room.East.Place(Cabinets.Sideboard(Driftwood * 0.8f), 11.4f).Put(Heirlooms.Candelabra(), 1.2f);
        room.East.Place(Decor.Picture(Prints.Bride, tilt: 16), 11.4f);
        room.West.Place(Decor.LongcaseClock(), 14).Ticking();
        room.West.Place(Decor.Picture(Prints.Twins, tilt: -20), 17);
        room.West.Place(Stains.Cobweb(size: 3), 11);
        room.Place(Heirlooms.DustSheet(), 10, 2, 320);
        // The follower's waypoints on this landing lie between x 4.4 and 5, at z 5, 12, 23 and 26,
        // so both heaps are set to the sides of that line.
        room.Place(Cellarage.Wreckage(3), 6, 9);
        room.Place(Cellarage.Wreckage(4), 3, 18);
        room.Beams(room.Finish.Trim, 5.6f);
        room.RoofHole(3.6f, 13.6f);
        room.North.Moonbeam(4);
        room.Dust(4, 14);
        room.View((6, 2), (4.6f, 28));
    }
}
