/*
 * Furnishes the guardroom in two groups, a desk under the window and a round table with its
 * chairs. The rest lines the walls. Their positions are given separately, so moving a table does
 * not bring its chairs along.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>A locker, a desk and a drinking bout that was broken off.</summary>
    public static void Guardroom(Room room)
    {
        room.South.Window(6);
        room.Hang(Lamps.EnamelShade().Brightened(0.8f), 7.4f, 6.4f);
        room.South.Place(Tables.Desk(), 6).Put(Clutter.Typewriter(), 1.3f).Put(Lamps.Desk(), -1.7f, -0.3f);
        room.Place(Seats.Chair(Tints.Walnut), 4.6f, 3.4f, yaw: 150);
        room.South.Place(Cupboards.Locker(Tints.Olive), 10.5f);
        room.South.Place(Plumbing.Radiator(7), 1.9f);
        room.East.Place(Decor.NoticeBoard(), 7);
        room.East.Place(Decor.Clock(), 10);
        room.Place(Tables.Round(), 9.6f, 7.6f);
        // Placed in the room and not Put on the table, so the bottles stand on the floor, 1.4
        // along x from the table's middle.
        room.Place(Clutter.Bottles(4), 11, 7.8f);
        room.Place(Seats.Chair(), 10.4f, 9.4f, yaw: 200);
        // The two chairs share x 10.4 and stand on opposite sides of the table's z.
        room.Place(Seats.FallenChair(), 10.4f, 5.4f, yaw: 40);
        room.North.Place(Shelves.Books(5), 2.1f);
        room.West.Place(Decor.Poster(Prints.Wanted), 2.6f);
        room.West.Place(Decor.Poster(Prints.Rules, -4), 9);
        room.Place(Clutter.Papers(6, 1.2f), 7.4f, 4.6f);
        room.View((3, 9.4f), (9, 2));
    }
}
