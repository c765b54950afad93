using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Dark and red, and a good place to be overlooked.</summary>
    private static void Sauna(Room room)
    {
        room.North.Place(Cellarage.SaunaBench(7.3f), 4);
        room.Place(Cellarage.SaunaStove(), 6.6f, 1.6f, 315);
        room.Place(Clutter.Bucket(), 1.4f, 7.2f, y: 1);
        room.East.Place(Stores.Firewood(), 4.6f);
        room.North.Place(Stains.Wall(Mark.Scratches, 2.2f, 3.6f), 5.5f);
        room.North.Place(Lamps.Bulkhead().Brightened(0.5f), 2);
        room.View((1.2f, 6.2f), (7, 2.4f), aim: 2);
    }
}
