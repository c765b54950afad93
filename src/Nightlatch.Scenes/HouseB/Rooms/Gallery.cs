using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The painting has the middle of the north wall, and the rest of the collection leads up to it.</summary>
    public static void Gallery(Room room)
    {
        room.Beams((Surfaces.Wood, Tints.Walnut), spacing: 8, depth: 0.4f);
        room.Hang(Lamps.Chandelier(1.4f), 12.4f, 6.4f);
        // Facing the painting from beside the way to it from the office door, and back from the way between the two
        // arches, which runs along the south wall.
        room.Place(Decor.Rug(11, 5.5f), 15.4f, 6.4f);
        room.Place(Seats.Sofa(), 16.6f, 6.6f);
        foreach (var x in (float[])[2.2f, 21.8f])
            room.South.Place(Lamps.Sconce(), x);

        room.North.Place(Decor.Picture(Prints.Child, middle: 4), 2.4f);
        room.North.Place(Tables.Side(), 2.4f).Put(Lamps.Candle(), 0.8f);
        room.North.Place(Decor.Picture(Prints.Ship, 1.6f, 1.3f, middle: 4), 9.2f);
        room.North.Place(Decor.Picture(Prints.Moor, 1.6f, 1.3f, tilt: -5, middle: 4), 15.8f);
        room.North.Place(Stores.Shrouded(1), 22.4f);
        room.West.Place(Seats.Bench(3.6f), 8.2f);
        room.West.Place(Decor.Picture(Prints.Warden, 2, 2.6f, middle: 4.4f), 8.2f);
        room.View((6.4f, 1.4f), (14.5f, 12));
    }
}
