using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Behind the bookcase: where one guest hid for a long while, counting the days, and stayed.</summary>
    private static void Den(Room room)
    {
        room.South.Window(3, Glazing.Boarded);
        room.South.Place(Stores.Trunk(), 3.2f);

        // His bed in the far corner, with what is left of him in it.
        room.Place(Beds.Mattress(Red * 0.45f), 3.4f, 9.6f, 180);
        room.Place(Clutter.Bones(), 3.4f, 10.4f, y: 0.3f);
        room.Place(Stores.Crate(1.5f), 1.2f, 10.8f, 8).Put(Lamps.Candles(), 0.35f, -0.35f);
        room.Place(Clutter.Boots(), 5.1f, 8.2f, 250);
        room.Place(Clutter.Bucket(), 5.2f, 11.2f, 40);
        room.East.Place(Decor.Picture(Prints.Family, 1, 0.8f, tilt: 7, middle: 2.6f), 10.2f);

        // What he lived on, and the days he counted.
        room.Place(Clutter.Cans(3), 1.4f, 8.4f);
        room.Place(Clutter.Cans(5), 1.1f, 7.6f, 60);
        room.Place(Clutter.Bottles(2), 2.2f, 7.4f, 130);
        room.Place(Seats.Chair(Walnut), 4.8f, 6.4f, 200);
        room.Place(Clutter.Papers(8, 1.2f), 3.6f, 5.4f);
        room.North.Place(Stains.Wall(Mark.NoWayOut, 3.2f, 3.6f), 3.4f);
        room.East.Place(Stains.Wall(Mark.Tally, 2.4f), 8.2f);
        room.East.Place(Stains.Wall(Mark.Tally, 2.4f, 2.6f), 5.6f);
        room.West.Place(Stains.Wall(Mark.Scratches, 1.8f, 2.4f), 6.6f);

        room.South.Place(Lamps.Bulkhead().Brightened(0.35f).Flickering(), 5.3f);
        // A stub of candle on the floor by the gap to the library, the way he came in, which from his corner is hard
        // to tell from the grey walls.
        room.Place(Lamps.Candles(), 0.7f, 6.1f);
        room.View((2, 3), (4, 12), aim: 2);
    }
}
