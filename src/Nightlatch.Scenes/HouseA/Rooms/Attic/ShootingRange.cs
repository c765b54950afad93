/*
 * Furnishes the long shooting range, from the table of cans near the west end to the scarecrow
 * towards the targets in the east.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>He practises indoors. The east end is left to the targets, the west wall to the weapon locker.</summary>
    private static void ShootingRange(Room room)
    {
        // The slope begins at 9, clear of the window at 5.5.
        room.North.Eaves((Planks, Pine * 0.6f), 9, 19);
        room.North.Window(5.5f, Glazing.Barred);
        room.Place(Tables.Farmhouse(4, 1.6f), 8, 5.6f, 90).Put(Clutter.Cans(8), 1.3f);
        room.Place(Stores.Sacks(), 12, 7.8f);
        room.Place(Stores.Sacks(), 16.6f, 7.8f, 70);
        room.Place(Garden.Scarecrow(), 21.2f, 8.6f, 200);
        room.South.Place(Decor.Poster(Prints.Danger), 6.4f);
        room.South.Place(Heirlooms.StagHead(), 9.2f);
        room.East.Place(Stains.Wall(Mark.Crack, 4, 4), 3);
        room.Beams(room.Finish.Trim, 5);
        room.Hang(Lamps.EnamelShade().Brightened(0.8f), 7, 4);
        // Left at full strength above the target end, while the lamp at x 7 is cut to 0.8, so the
        // far end is the brighter one.
        room.Hang(Lamps.EnamelShade(), 22.4f, 4.5f);
        room.South.Place(Shelves.Wall(), 17);
        room.View((2, 3.6f), (26, 5));
    }
}
