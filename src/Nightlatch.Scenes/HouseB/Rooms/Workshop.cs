/*
 * Furnishes a workroom and hands one piece back to the caller. Everything is placed on the Room in
 * passing except the bench, which is kept in a local so that the caller can put things on it after
 * the room is done.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Where the men mend their things. Returns the bench, whose top is left clear.</summary>
    public static Placed Workshop(Room room)
    {
        room.Beams(Joists);
        room.South.Window(3.5f, Glazing.Slit);
        room.Hang(Lamps.EnamelShade(), 9.8f, 3.2f);
        room.Hang(Lamps.BareBulb().Brightened(0.6f), 10, 9.4f);
        room.Hang(Clutter.HangingChain(), 6.5f, 4);

        // Nothing is Put on this bench here, unlike the table by the north wall, because its top
        // belongs to the caller. Anything added to it would compete with what the caller lays
        // there.
        var bench = room.South.Place(Bare(Tables.Workbench()), 9);
        room.South.Place(Cupboards.Upper(1, Tints.Red * 0.7f, lifting: true), 13.6f);
        room.South.Place(Stores.Drum(Tints.Blue), 16.6f);
        room.South.Place(Machines.Generator(), 3.2f);
        room.Place(Seats.Stool(), 12.9f, 3.2f);
        room.West.Line(4, Shelves.Rack(1), Shelves.Rack(2));
        room.North.Place(Cupboards.Locker(Tints.Green), 16.4f);
        room.North.Place(Tables.Farmhouse(4, 2), 12.2f).Put(Clutter.Cans(2), -1.3f).Put(Clutter.Radio(), 1.2f, -0.3f);
        room.North.Place(Decor.Poster(Prints.Calendar), 12);
        room.Place(Beds.Coffin(), 4.6f, 6.4f, yaw: 6);
        room.East.Place(Decor.Poster(Prints.Danger), 2.6f);
        Soil(room, Mark.Straw, (6, 6), (10, 4.5f));
        Soil(room, Mark.Stain, (4, 3.5f));
        room.View((15.5f, 8), (6, 2));
        return bench;
    }
}
