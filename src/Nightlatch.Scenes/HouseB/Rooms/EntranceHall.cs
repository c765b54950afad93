/*
 * Furnishes the entrance hall with a reception counter, seating and notices. The windows at 2 and
 * 16 lie evenly about x 9, where the chandelier and the rug are centred. Nothing is placed between
 * the windows on the south wall.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Where the prisoners were signed in. The wall on either side of the door belongs to its locks.</summary>
    public static void EntranceHall(Room room)
    {
        room.Beams((Surfaces.Wood, Tints.Walnut), spacing: 6, depth: 0.4f);
        room.South.Window(2);
        room.South.Window(16);
        room.Hang(Lamps.Chandelier(1.4f), 9, 5.5f);
        room.Place(Decor.Rug(8, 3.6f), 9, 6.4f, yaw: 90);

        // Turning the counter by 180 degrees reverses the offsets of what stands on it: the
        // telephone at -1.5 ends up at x 17.2, and the lamp at 1.5 ends up at 14.2.
        room.Place(Institution.Counter(4), 15.7f, 9.6f, yaw: 180)
            .Put(Clutter.Telephone(), -1.5f)
            .Put(Lamps.Desk(), 1.5f, -0.1f);
        room.North.Place(Decor.Picture(Prints.Warden, middle: 4.4f), 15.7f);
        room.North.Place(Seats.Bench(3.2f), 3);
        room.North.Place(Decor.NoticeBoard(), 3);
        room.West.Place(Decor.CoatHooks(), 9.8f);
        room.West.Place(Tables.Side(), 2.4f).Put(Clutter.Papers(), 0.8f);
        room.West.Place(Decor.Poster(Prints.Wanted), 2.4f);
        room.East.Place(Decor.LongcaseClock(), 2.6f).Ticking();
        room.Place(Clutter.BallAndChain(), 3.6f, 9.4f);
        room.View((1.4f, 7.6f), (13, 2.4f));
    }
}
