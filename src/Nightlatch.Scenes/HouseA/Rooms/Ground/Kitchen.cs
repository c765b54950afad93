/*
 * Fits the counters, stove and cupboards along the walls, sets a working table in the middle of
 * the floor, and views the room from its south-east side.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Where she washes up. Something is always on the stove.</summary>
    private static void Kitchen(Room room)
    {
        // Stands between the counter at 4 and the stove at 11, so a wider piece on either side
        // would run into it.
        room.North.Window(8, Glazing.Barred, lift: 0.3f);
        room.North.Place(Cabinets.Counter(3, Sage), 4).Put(Clutter.Jars(1), 1.3f, -0.3f).Put(Clutter.Plates(), -1.5f);
        room.North.Place(Cabinets.WallCupboard(2, Sage), 3.8f);
        room.North.Place(Appliances.Stove(), 11);
        room.North.Place(Appliances.PanRail(), 11.6f);
        room.East.Place(Cabinets.Counter(2, Sage), 11.3f);
        room.West.Place(Cabinets.Icebox(), 9.6f);
        room.West.Place(Decor.Poster(Prints.Calendar), 7);
        room.South.Place(Cabinets.Dresser(Pine * 0.8f), 6.4f).Put(Clutter.Cans(2), 1.2f);
        room.South.Place(Shelves.Pantry(1), 2.4f);
        room.East.Place(Decor.Clock(), 3.4f);
        room.Place(Stores.Bin(), 14.8f, 5.2f);
        // A floor stain serves here as a spill on the table top, because it is put on the table
        // and not on the room. The enamel lamp hangs over the table at 7.6, 7.6, and the chair at
        // z = 5.2 faces it.
        room.Place(Tables.Farmhouse(), 7.6f, 7)
            .Put(Clutter.Pots(), 1.6f, -0.3f)
            .Put(Stains.Floor(Mark.Splatter, 2), -1.1f);
        room.Place(Seats.Chair(), 6.6f, 5.2f, 10);
        room.Place(Seats.Stool(), 10.9f, 7.3f);
        room.Place(Stains.Floor(Mark.Smear, 3.5f), 3, 4.4f, 80);
        room.Hang(Lamps.EnamelShade(), 7.6f, 7.6f);
        room.Place(Stores.Sack(), 1.2f, 7.4f, 40);
        room.Place(Clutter.Bottles(2), 12.9f, 12.9f);
        room.View((12.6f, 2.6f), (5.6f, 12));
    }
}
