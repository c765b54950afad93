using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The sunken lane outside the cellar door.</summary>
    private static void Lane(Room room)
    {
        room.West.Place(Institution.Porch(), 9);
        Gateway(room.East, 9, wallHeight: 7.5f);
        room.Place(Lamps.Yard(), 13.5f, 16, yaw: 200);
        room.North.Line(2, Stores.Barrel(), Stores.Barrel(), Stores.Crates());
        room.North.Place(Stores.Coal(), 10.5f);
        room.Place(Outdoors.Wheelbarrow(), 13, 2.6f, yaw: 70);
        Weeds(room, (1.5f, 15), (14, 2), (10, 16.5f));
        room.View((14.5f, 6), (0, 10.5f), aim: 4);
    }
}
