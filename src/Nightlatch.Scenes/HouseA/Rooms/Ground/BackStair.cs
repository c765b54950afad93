/*
 * Dresses the servants' hall around a table on the north wall, with the bells over it.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The servants' hall, with a bell for every room.</summary>
    private static void BackStair(Room room)
    {
        room.East.Window(8, Glazing.Barred);
        room.North.Place(Tables.Farmhouse(4.4f, 2.2f), 9).Put(Clutter.Meal(), 1.2f).Put(Lamps.Candle(), -1.5f, -0.4f);
        // Its 10.2 is the table's 9 plus the meal's offset of 1.2, which puts the chair at the
        // plate; move one and the others must follow.
        room.Place(Seats.Chair(), 10.2f, 8.8f, 15);
        room.North.Place(Shelves.Linen(1), 13.6f);
        room.North.Place(Decor.Poster(Prints.Calendar), 5.6f);
        room.North.Place(Gadgets.ServantsBells(), 9);
        room.Hang(Lamps.EnamelShade(), 7, 7.6f);
        room.View((14.6f, 8), (2, 4), aim: 3);
    }
}
