/*
 * Dresses the yard before the house about the line x 15, which porch, name sign and gateway share
 * and which nothing else stands on. The lamps are 7 to either side of it and the trees 11.5.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Before the front door. The way from there to the gate is kept clear.</summary>
    public static void Forecourt(Room room)
    {
        room.North.Place(Institution.Porch(onMains: true), 15);
        Gateway(room.South, 15, wallHeight: 6);
        room.North.Place(Decor.Sign("COUNTY GAOL", 7.9f), 15);
        room.Place(Lamps.Yard(onMains: true), 8, 5, yaw: 90);
        room.Place(Lamps.Yard(onMains: true), 22, 5, yaw: -90);
        room.Place(Outdoors.DeadTree(3), 3.5f, 13);
        room.Place(Outdoors.DeadTree(4, 11), 26.5f, 11);
        room.North.Place(Seats.Bench(), 24);
        room.North.Place(Stores.Barrel(), 5);
        // Weeds takes its variant from x + z cut to a whole number, so (3, 11) gives 14. Moving a
        // clump can change its look.
        Weeds(room, (3, 11), (7, 18), (26, 9), (28, 18), (2, 2), (28, 3));
        room.View((12, 1), (16, 20), aim: 8);
    }
}
