using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Earth, sacks and a freshly dug bed.</summary>
    private static void RootCellar(Room room)
    {
        room.East.Place(Shelves.Pantry(7), 8);
        room.East.Place(Stores.Barrel(), 12).Put(Lamps.Lantern(), 0.3f, -0.3f);
        room.Place(Outdoors.Grave(7), 6.6f, 17, 180);
        room.Place(Stores.Sacks(), 2, 18);
        room.South.Place(Stores.Crates(), 3);

        room.Hang(Lamps.BareBulb().Brightened(0.6f), 6, 3.6f);
        room.View((8.6f, 1.2f), (3.5f, 16));
    }
}
