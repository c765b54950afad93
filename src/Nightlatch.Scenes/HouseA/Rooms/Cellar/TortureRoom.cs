/*
 * Builds the room around a rack near its middle, with restraints, stains and candles about it and
 * a view across from the east side.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The north-east corner is left to the iron lady.</summary>
    private static void TortureRoom(Room room)
    {
        room.South.Ribs(Stone, 13.2f);
        // The caged lamp hangs at the same 7.6, 7.4, and the two chains hang to either side at x
        // 5.4 and 10, so moving the rack means moving all three.
        room.Place(Cellarage.TortureRack(), 7.6f, 7.4f);
        room.West.Place(Decor.Shackles(), 6.6f);
        // Nearly under the shackles at 6.6 on the same wall.
        room.West.Place(Clutter.Bones(), 6.4f);
        room.South.Place(Tables.Side(), 15.8f).Put(Lamps.Candles(), 0.8f);
        room.South.Place(Decor.Shackles(), 5.6f);
        room.North.Place(Stores.Barrel(), 3.6f).Put(Lamps.Lantern(), 0.3f, -0.3f);
        room.Hang(Clutter.HangingChain(2.4f), 5.4f, 7.4f);
        room.Hang(Clutter.HangingChain(1.8f), 10, 7);
        room.Place(Stains.Floor(Mark.Splatter, 4), 12, 9);
        room.Place(Plumbing.Drain(), 9, 4.4f);
        room.North.Place(Lamps.Bulkhead(red: true), 11.6f);
        room.Hang(Lamps.Caged(1.4f).Brightened(0.6f).Flickering(0.3f), 7.6f, 7.4f);
        room.Place(Lamps.Candles(), 7, 1.6f);
        room.Place(Lamps.Candles(), 16.9f, 9.6f);
        room.View((16.4f, 4.6f), (3, 7), aim: 2.2f);
    }
}
