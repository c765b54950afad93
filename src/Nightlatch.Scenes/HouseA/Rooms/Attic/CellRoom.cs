/*
 * Furnishes the room that holds the cell, placing pieces along the walls or at floor positions.
 * The cell itself comes from OldHousePuzzles.Cell, which also lays the bait here.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>A chair faces the cell, which is built into the north-east corner. Its crates are cover.</summary>
    private static void CellRoom(Room room)
    {
        room.East.Window(7.5f, Glazing.Slit);
        // The cell covers roughly x 9 to 15.75 and z 4 to 10.75. This mattress is inside, while
        // the chair at z 1.8 stays outside.
        room.Place(Beds.Mattress(), 14.4f, 8.2f);
        room.Place(Clutter.Bucket(), 10, 10.1f);
        room.Place(Stores.Crates(), 11.9f, 9.2f, 90);
        room.Place(Lamps.Candles(), 15.1f, 4.8f);
        room.North.Place(Decor.Shackles(), 12.4f);
        room.East.Place(Stains.Wall(Mark.Tally, 2.2f), 7);
        room.Place(Stains.Floor(Mark.Straw, 4.5f), 12.4f, 7.4f);
        room.South.Place(Tables.Side(), 8).Put(Clutter.Meal(), 0.7f);
        room.Place(Seats.RockingChair(), 14.2f, 1.8f, 320);
        room.North.Place(Stores.Trunk(), 4.6f);
        room.Beams((Wood, Walnut));
        room.Hang(Lamps.Caged(1.2f), 6.6f, 5.5f);
        room.West.Place(Decor.Picture(Prints.Sampler, 1.5f, 1.3f, tilt: 4), 4.4f);
        room.View((1.6f, 4), (14, 7));
    }
}
