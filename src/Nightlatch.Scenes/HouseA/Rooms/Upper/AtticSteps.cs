using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Narrow, and the bulb is going.</summary>
    private static void AtticSteps(Room room)
    {
        room.North.Place(Stains.Wall(Mark.NoWayOut, 2.6f, 5), 10.6f);
        room.South.Place(Lamps.Bulkhead().Flickering(), 13.4f);
        room.View((15, 1.6f), (3, 2.8f), aim: 6.5f);
    }
}
