/*
 * Lines the library's walls with bookcases and makes a place to read in the middle, all in the
 * room it is given. The space for the lectern is left empty, so anything added to the floor has to
 * keep clear of it.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>One bookcase is not what it seems. The lectern is left to the diary.</summary>
    private static void Library(Room room)
    {
        room.South.Window(4.4f, Glazing.Latticed);
        room.South.Window(11.6f, Glazing.Latticed);
        room.South.Place(Shelves.Books(3), 8);
        room.North.Line(7, Shelves.Books(4), Shelves.Books(5));
        room.West.Place(Shelves.Books(6), 7.8f);
        room.Place(Decor.Rug(8, 5.5f), 8, 5.8f);
        room.Place(Seats.Armchair(), 10.3f, 7.6f, 235);
        // Near enough to the armchair for its lamp to serve the reader.
        room.Place(Tables.Round(), 7.8f, 7).Put(Lamps.Desk(), -0.2f, -0.45f);
        room.Place(Clutter.Books(7), 4.6f, 7.2f);
        room.Place(Clutter.Books(8), 9.6f, 2.2f, 40);
        room.Place(Stains.Floor(Mark.Scratches, 2), 14.9f, 7);
        room.Hang(Lamps.Chandelier(1.5f).Brightened(0.65f), 9, 5.5f);
        // The dust hangs at the chandelier's own x and z; move both together.
        room.Dust(9, 5.5f);
        room.View((2.4f, 4.4f), (14, 6.4f));
    }
}
