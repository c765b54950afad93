/*
 * Furnishes the hall at the foot of the wing's stair with fixed placements, most of them along the
 * walls.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The foot of the wing's stair. Its outer door was walled up long ago.</summary>
    private static void WingHall(Room room)
    {
        room.North.Window(4, Glazing.Latticed);
        room.West.Place(Tables.Side(), 11.4f).Put(Lamps.Candles(), 0.8f);
        room.West.Place(Heirlooms.StagHead(), 11.4f);
        room.Place(Heirlooms.Armour(), 6.9f, 4, 270);
        room.Place(Cellarage.Wreckage(6), 4, 8);
        room.East.Place(Stains.Wall(Mark.Smear, 3, 4), 11);
        // The beam has the north window's distance of 4, and must follow if the window is moved.
        room.North.Moonbeam(4);
        room.West.Place(Stores.Trunk(), 2.8f);
        room.South.Place(Lamps.Sconce().Brightened(0.6f).Flickering(), 7.2f);
        room.View((2.4f, 1.2f), (8, 12), aim: 3.4f);
    }
}
