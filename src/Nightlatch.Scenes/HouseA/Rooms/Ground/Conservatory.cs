/*
 * Dresses a glazed room with windows along the south, ivy on two walls and palms in the corners,
 * then lays a moonbeam and sets the view.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Moonlight, dead palms and the door to the yard.</summary>
    private static void Conservatory(Room room)
    {
        // The four windows mirror each other about x = 8, at 3.2 and 6.1 to either side, which
        // leaves the middle of the wall free. The moonbeam below uses 4.8 again, so it falls from
        // the second window.
        foreach (var x in (float[])[1.9f, 4.8f, 11.2f, 14.1f])
            room.South.Window(x, Glazing.Sash);
        room.West.Place(Garden.PottingBench(), 4);
        room.West.Place(Garden.Ivy(7, 6.4f), 8);
        room.North.Place(Garden.Ivy(5, 6), 13);
        room.North.Place(Seats.Bench(), 13);
        room.Place(Garden.Palm(2, 5), 2.2f, 9.5f, 30);
        room.Place(Garden.Palm(3), 2.2f, 7.4f);
        room.Place(Garden.Palm(4, 4.6f), 14.2f, 1.9f);
        room.Place(Garden.Palm(5, 3), 4.6f, 1.7f);
        room.Place(Tables.Round(), 11.4f, 2.8f).Put(Lamps.Lantern(), -0.4f, -0.3f);
        room.Place(Seats.Wheelchair(), 5.4f, 5.6f, 165);
        room.Place(Cellarage.Wreckage(1), 9, 7);
        room.Place(Stains.Floor(Mark.Mould, 5), 3, 8);
        room.Beams(room.Finish.Trim, spacing: 2, depth: 0.3f);
        room.South.Moonbeam(4.8f);
        room.View((14.6f, 9.4f), (3, 2.5f));
    }
}
