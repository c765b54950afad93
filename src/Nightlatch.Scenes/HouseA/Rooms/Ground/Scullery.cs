/*
 * Dresses a long room with pantry shelves, a basin and a work table along the walls, and views it
 * from the north end down to the south.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The way down to the root cellar, past the pickles.</summary>
    private static void Scullery(Room room)
    {
        room.North.Window(6.5f, Glazing.Slit);
        room.East.Place(Shelves.Pantry(4), 15);
        room.East.Place(Shelves.Pantry(5), 5.4f);
        room.South.Place(Plumbing.Basin(mirror: null), 7);
        room.South.Place(Tables.Farmhouse(4, 2), 2.8f).Put(Clutter.Bones(), 1.1f).Put(Clutter.Jars(3), -1.3f, -0.3f);
        // Shares 2.8 with the table, so the pans hang over it.
        room.South.Place(Appliances.PanRail(), 2.8f);
        room.Place(Stores.Sacks(), 8.2f, 18.3f);
        room.Place(Clutter.MopAndBucket(), 8.9f, 2.4f);
        room.West.Place(Stains.Wall(Mark.Handprint, 1.2f, 2.4f), 13);
        // Takes its material from the room's own finish, so the beams follow a change of trim.
        room.Beams(room.Finish.Trim);
        // One bulb for each end: this steady one at z = 6, the flickering one at z = 14.
        room.Hang(Lamps.BareBulb().Brightened(0.7f), 6, 6);
        room.Hang(Lamps.BareBulb().Brightened(0.7f).Flickering(), 3.5f, 14);
        room.View((6, 18.4f), (3, 2), aim: 1.5f);
    }
}
