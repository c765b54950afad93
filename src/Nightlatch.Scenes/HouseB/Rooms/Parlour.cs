/*
 * Dresses the parlour as two groups, the dining table to the west and the seats by the fire to the
 * east. Positions within a group are plain numbers worked out from its centrepiece, so moving the
 * table or the fireplace means moving what goes with it.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The table is laid for four, and two of the guests are dummies.</summary>
    public static void Parlour(Room room)
    {
        foreach (var x in (float[])[5.5f, 14.5f])
        {
            room.South.Window(x, Glazing.Sash);
            room.South.Place(Decor.Curtains(color: Tints.Green), x);
        }
        room.Hang(Lamps.Chandelier().Brightened(0.8f), 6.6f, 4.6f);

        // Directly under the chandelier. The meals are put 1.6 either side of x 6.6, at 5 and 8.2,
        // which are the places of the two dummies.
        room.Place(Tables.Dining(), 6.6f, 4.6f)
            .Put(Clutter.Meal(), -1.6f, -0.7f)
            .Put(Clutter.Meal(), 1.6f, -0.7f)
            .Put(Lamps.Candle(), 0, -0.6f)
            .Put(Clutter.Plates(), 2, 0.7f);
        room.Place(Institution.Dummy(), 5, 2.5f);
        room.Place(Institution.Dummy(), 8.2f, 2.5f, yaw: -15);
        // This chair and the next stand 3.5 from the table's middle, one at each end.
        room.Place(Seats.Chair(Tints.Mahogany), 3.1f, 4.6f, yaw: 90);
        room.Place(Seats.Chair(Tints.Mahogany), 10.1f, 4.6f, yaw: -80);
        room.North.Place(Cupboards.Drawers(), 4).Put(Clutter.Bottles(8), 0.9f, -0.2f);
        room.North.Place(Decor.Picture(Prints.Ship, 2.6f, 1.8f), 4);
        room.West.Place(Decor.Picture(Prints.Moor, 2.4f, 1.8f, tilt: 5), 3.6f);

        room.East.Place(Decor.Fireplace(), 6);
        // Shares the fireplace's 6 along the wall.
        room.East.Place(Decor.Picture(Prints.Widow, middle: 4.6f), 6);
        room.Place(Decor.Rug(7, 6), 16.4f, 6, yaw: 90);
        room.Place(Seats.Sofa(), 14.2f, 5.6f, yaw: 90);
        room.Place(Seats.RockingChair(), 18.4f, 2.4f, yaw: -30);
        room.North.Place(Machines.Piano(), 15);
        room.Place(Lamps.Standing(), 19.4f, 10.4f);
        room.View((1.4f, 9.2f), (11, 2.6f));
    }
}
