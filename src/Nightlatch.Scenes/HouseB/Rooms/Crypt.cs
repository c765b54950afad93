/*
 * Arranges the crypt symmetrically about a tomb at its centre line, with the ribs at 3 and 9 and
 * the cross at 6, and then strews candles and bones around it.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Walled up, yet its candles burn.</summary>
    private static void Crypt(Room room)
    {
        room.West.Ribs(Surfaces.Stone, 3, 9);
        // The turn of 90 degrees also applies to what is Put on the tomb, so the candles' offsets
        // of -1.6 and 1.8 run along the room's x.
        room.Place(Institution.Tomb(), 6, 6, yaw: 90)
            .Put(Lamps.Candles().Brightened(1.5f), 0.4f, -1.6f)
            .Put(Lamps.Candles(), -0.4f, 1.8f);
        room.East.Place(Decor.Cross(), 6);

        room.Place(Lamps.Candles(), 3.2f, 8.2f);
        room.Place(Beds.Coffin(), 6, 1.4f, yaw: 90);
        room.North.Place(Grisly.Skeleton(), 6.5f);
        room.North.Place(Stains.Wall(Mark.Scratches, 2), 4.4f);
        room.Place(Clutter.Bones(), 2.4f, 2.6f);
        room.Place(Clutter.Bones(), 8.6f, 9.8f, yaw: 100);
        Cobwebs(room);
        room.View((0.8f, 4.6f), (8, 7.5f), aim: 2);
    }
}
