/*
 * Furnishes Buck's room with a cot, a workbench and a wall of boots. LayoutTable asks for a shut
 * spot here in two layouts, so the furniture with doors matters to where items lie.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Neat as a cell, but for the boots of everyone he has caught.</summary>
    public static void BucksRoom(Room room)
    {
        room.North.Window(5, Glazing.Barred);
        room.Hang(Lamps.BareBulb().Brightened(0.6f), 5, 6);
        room.Place(Beds.Cot(), 8.4f, 13.3f, yaw: 180);
        room.North.Place(Cupboards.Nightstand(), 6.2f).Put(Lamps.Desk(), 0.4f, -0.3f);
        room.North.Place(Cupboards.Closet(), 2.1f);
        // Both offsets are measured from the bench, so the radio and the jars stay at opposite
        // ends if it moves.
        room.East.Place(Tables.Workbench(5), 7.4f).Put(Clutter.Radio(), 1.3f).Put(Clutter.Jars(4), -1.2f);
        room.Place(Seats.Stool(), 6.8f, 8.8f);
        room.East.Place(Grisly.Antlers(), 13);
        room.East.Place(Institution.Dummy(), 2.4f);

        // Three shelves, 1.2 apart, with three lots of boots on each make nine in all.
        foreach (var height in (float[])[1.4f, 2.6f, 3.8f])
        {
            var shelf = room.West.Place(Bare(Shelves.Wall(5.4f, height)), 9);
            foreach (var x in (float[])[-1.4f, 0, 1.4f])
                shelf.Put(Clutter.Boots(), x, 0.42f);
        }
        room.West.Place(Decor.Poster(Prints.Wanted), 5.8f);
        // The quarter turn lays the rug's long side of 6 along the room's depth.
        room.Place(Decor.Rug(6, 3.4f, Tints.Blue * 1.4f), 4.6f, 10.4f, yaw: 90);
        room.View((6.2f, 1.2f), (3.8f, 14));
    }
}
