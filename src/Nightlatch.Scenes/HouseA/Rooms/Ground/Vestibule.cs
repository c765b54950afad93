/*
 * Furnishes the entrance in the room it is given, wall by wall and then over the floor, and ends
 * by setting the view. Several pieces are tied only by having the same number, so a bench or table
 * moved alone leaves its picture or mirror behind.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The front door, and a welcome for nobody. The floor before the door is left to its cage.</summary>
    private static void Vestibule(Room room)
    {
        room.North.Window(3.5f, Glazing.Barred);
        room.West.Place(Seats.Bench(), 7.2f);
        room.West.Place(Decor.Picture(Prints.Forest, 2.4f, 1.7f, tilt: 3), 7.2f);
        room.Place(Heirlooms.HatStand(), 6, 8.9f, 120);
        // Both offsets are from the table, so telephone and lamp keep to opposite ends of it
        // wherever it goes.
        room.South.Place(Tables.Side(), 4.8f)
            .Put(Clutter.Telephone(), 0.75f)
            .Put(Gadgets.TableLamp(Flame), -0.8f, -0.15f);
        room.South.Place(Decor.Mirror(9, 1.6f, 2.2f), 4.8f);
        room.North.Place(Stains.Wall(Mark.Scratches, 2, 3.4f), 13.8f);
        room.North.Place(Stains.Wall(Mark.Tally, 1.6f, 3.6f), 8.4f);
        room.Place(Clutter.Papers(9, 1), 11, 8);
        room.Place(Heirlooms.Runner(5, Wine, 3), 11, 2.8f);
        // On the runner's line of x 11, and within its length, which goes from 0.3 to 5.3 in z.
        room.Hang(Gadgets.Pendant(Flame), 11, 3.8f);
        room.West.Peel(1.2f, 1.4f);
        room.North.Peel(15.6f);
        room.East.Place(Decor.Picture(Prints.Family, 1.8f, 1.5f), 7.4f);
        room.View((3, 1.8f), (12, 9));
    }
}
