using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Somebody dug this with a spoon.</summary>
    private static void Crawl(Room room)
    {
        room.Place(Clutter.Bones(), 2.5f, 5.4f, 80);
        room.Place(Lamps.Candle(), 0.8f, 4);
        room.View((2, 0.8f), (2, 8), eye: 1.1f, aim: 1);
    }
}
