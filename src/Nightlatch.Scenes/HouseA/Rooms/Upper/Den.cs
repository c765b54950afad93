using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Behind the bookcase: where one guest hid, for a while.</summary>
    private static void Den(Room room)
    {
        room.Place(Beds.Mattress(), 4.4f, 9.4f);
        room.Place(Clutter.Bones(), 4.4f, 9.6f, y: 0.26f);
        room.Place(Stores.Crate(1.5f), 1.4f, 10.6f, 8).Put(Lamps.Candles(), 0.35f, -0.35f);
        room.South.Place(Stores.Trunk(), 3.2f);
        room.Place(Clutter.Cans(3), 2, 8);
        room.Place(Clutter.Papers(8, 1.2f), 3.6f, 6);
        room.North.Place(Stains.Wall(Mark.NoWayOut, 3.2f, 3.6f), 3.4f);
        room.East.Place(Stains.Wall(Mark.Tally, 2.4f), 9.4f);
        room.East.Place(Stains.Wall(Mark.Tally, 2.4f, 2.6f), 6.6f);
        room.South.Place(Lamps.Bulkhead().Brightened(0.4f).Flickering(), 3);
        room.View((2, 3), (4, 12), aim: 2);
    }
}
