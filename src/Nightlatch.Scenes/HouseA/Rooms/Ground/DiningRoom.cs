/*
 * Lays a dining table in the middle of the room and arranges guests, chairs, rug and chandelier
 * around it, then dresses the walls. Seats and plates are placed separately, so their numbers have
 * to be kept in step by hand.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Dinner has been served for years, and two of the guests have stayed.</summary>
    private static void DiningRoom(Room room)
    {
        room.Place(Heirlooms.OvalRug(13, 8.5f, Sage), 7.2f, 7.2f);
        // The rug and the chandelier share this centre, 7.2, 7.2.
        var table = room.Place(Tables.Dining(7.5f, 3), 7.2f, 7.2f);
        table.Put(Heirlooms.Candelabra(), -1.2f).Put(Heirlooms.Bouquet(), 1.3f).Put(Clutter.Bottles(3), -2.3f, 0.9f);
        // Offsets count from the table's centre. The plate at 2, 0.9 lands at 9.2, 8.1, before the
        // skeleton at 9.2, 9.3, and the one at -3, 0 lands at 4.2, 7.2, before the skeleton at the
        // west end.
        table
            .Put(Clutter.Meal(), -3, 0, 90)
            .Put(Clutter.Meal(), 2, 0.9f, 180)
            .Put(Clutter.Meal(), 2.2f, -0.9f)
            .Put(Clutter.Meal(), -1.6f, -0.9f);
        room.Place(Heirlooms.SeatedSkeleton(Soot * 2), 2.7f, 7.2f, 90);
        room.Place(Heirlooms.SeatedSkeleton(Lilac), 9.2f, 9.3f, 180);
        room.Place(Seats.Chair(Mahogany), 5.6f, 9.1f, 175);
        room.Place(Seats.Chair(Mahogany), 5.6f, 5.2f, 8);
        room.Place(Seats.FallenChair(), 10.2f, 4.4f, 130);
        // Stands under the still life, which hangs at the same 5.
        room.North.Place(Cabinets.Sideboard(), 5).Put(Clutter.Bottles(1), 1.2f).Put(Clutter.Plates(), -1.2f);
        room.North.Place(Decor.Picture(Prints.StillLife, 2.8f, 1.8f, middle: 4.2f), 5);
        room.West.Place(Heirlooms.StagHead(), 7.2f);
        room.West.Place(Decor.Picture(Prints.Patriarch), 3.2f);
        room.West.Place(Decor.Picture(Prints.Bride, tilt: -3), 11.2f);
        room.South.Place(Cabinets.Dresser(Mahogany).Shut(), 13.2f);
        room.West.Place(Stains.Cobweb(), 12.8f);
        room.Hang(Lamps.Chandelier(1.5f).Brightened(0.6f), 7.2f, 7.2f);
        room.North.Peel(8.2f);
        room.East.Peel(2.4f, 2.4f);
        room.East.Place(Decor.Picture(Prints.Family, 2, 1.6f, tilt: 5), 11);
        room.East.Place(Cabinets.Vitrine(), 3.5f);
        room.View((14.2f, 4.6f), (3, 9), aim: 2.2f);
    }
}
