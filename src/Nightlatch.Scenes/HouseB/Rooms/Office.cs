/*
 * Dresses the governor's office: windows with their curtains first, then the desk and what lies on
 * it, then the walls. Things that belong together share a position by repeating its number, so
 * they must be moved together.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The governor's. The safe stands against the south wall, towards the east.</summary>
    public static void Office(Room room)
    {
        foreach (var x in (float[])[5, 11.5f])
        {
            room.South.Window(x, Glazing.Sash);
            room.South.Place(Decor.Curtains(color: Tints.Wine), x);
        }
        room.Hang(Lamps.Chandelier(1.4f).Brightened(0.85f), 10.4f, 6);
        room.Place(Decor.Rug(10, 6.5f), 9, 5.6f);

        // Each Put is chained on the placed desk, so its offsets are from the desk and not from
        // the room.
        room.Place(Tables.Desk(), 8.2f, 5, yaw: 180)
            .Put(Lamps.Desk(), 1.7f, -0.3f)
            .Put(Clutter.Telephone(), -1.6f)
            .Put(Clutter.Papers(3, 0.2f), 0.8f);
        room.Place(Seats.Armchair(), 8.2f, 1.5f);
        room.Place(Seats.Chair(Tints.Mahogany), 6.6f, 7, yaw: 160);
        // Midway between the windows at 5 and 11.5, which is 8.25, and behind the desk and
        // armchair.
        room.South.Place(Decor.Picture(Prints.Warden, 2, 2.6f, middle: 4.4f), 8.25f);
        room.West.Place(Decor.Fireplace(), 3.6f);
        room.West.Place(Grisly.Antlers(), 3.6f);
        room.North.Line(1.4f, Shelves.Books(1), Shelves.Books(2));
        room.North.Place(Tables.Side(), 17).Put(Clutter.Bottles(7), 0.8f);
        room.North.Place(Decor.Picture(Prints.Plan, 2.4f, 1.8f), 17);
        room.East.Place(Decor.LongcaseClock(), 4.8f);
        room.South.Place(Lamps.Sconce(), 17);
        room.View((19.4f, 9.4f), (9, 1.5f));
    }
}
