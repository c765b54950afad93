/*
 * Dresses the latrine in one pass, by distances along its walls and by x and z on its floor, and
 * hands the caller the placed toilet.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Three stalls, of which the east one is left for the toilet that slides. Returns Buck's.</summary>
    public static Placed Latrine(Room room)
    {
        room.East.Window(8, Glazing.Slit);
        room.South.Pipe(Surfaces.Rust, y: 6);
        room.Hang(Lamps.Caged().Brightened(0.85f), 4.5f, 5.4f);
        // Each partition is 0.16 thick about its x: 3.4 gives 3.32 to 3.48. They run from z 0.25
        // to 3.
        foreach (var x in (float[])[3.4f, 5.6f])
            room.Partition((Surfaces.Planks, Tints.Green), (x - 0.08f, 0, 0.25f), (x + 0.08f, 4.2f, 3));
        // Kept for the return value; it stands west of the partition at 3.4.
        var toilet = room.South.Place(Plumbing.Toilet(), 2);
        room.Place(Clutter.MopAndBucket(), 4.5f, 1.2f);
        room.Place(Clutter.Papers(5, 0.7f), 1.2f, 3);
        room.East.Place(Plumbing.Basin(mirror: 3), 6.4f);
        room.East.Place(Shelves.Wall(2.4f), 9.6f);
        room.West.Place(Decor.Poster(Prints.Newspaper), 2.4f);
        room.West.Place(Stains.Wall(Mark.Tally, 1.8f, middle: 3.6f, Tints.Soot), 5);
        room.Place(Plumbing.Drain(), 4.5f, 6);
        Soil(room, Mark.Stain, (2.4f, 3.6f), (6.4f, 5));
        room.View((3.6f, 10.8f), (4.8f, 0));
        return toilet;
    }
}
