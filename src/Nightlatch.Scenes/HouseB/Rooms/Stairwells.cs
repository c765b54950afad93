using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>A lamp and the name of the floor on every landing, and a window on every turn.</summary>
    private static void Stairwell(Room[] storeys, Func<Room, Wall> outerWall)
    {
        string[] floors = ["CELLAR", "FLOOR 1", "FLOOR 2", "FLOOR 3", "ATTIC"];
        foreach (var (level, room) in storeys.Index())
        {
            var (wall, top) = (outerWall(room), level == storeys.Length - 1);
            room.Hang(Lamps.Caged().Brightened(0.75f), 4, 3.2f);
            wall.Place(Decor.Sign(floors[level], 3.8f), 2.6f);
            wall.Downpipe(CastIron, 0.8f);
            if (top)
                room.North.Window(4, Glazing.Barred, lift: -1);
            else
                room.North.Place(Lamps.Bulkhead(5.6f, red: level % 2 == 0).Brightened(0.7f), 4);
            room.View((top ? 5.4f : 3, 0.6f), (4, 12), aim: top ? 0 : 3.6f);
        }
    }
}
