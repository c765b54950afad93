using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>A lamp and the name of the floor on every landing, and another lamp on every turn.</summary>
    private static void Stairwell(Room[] storeys, Func<Room, Wall> outerWall)
    {
        string[] floors = ["CELLAR", "FLOOR 1", "FLOOR 2", "FLOOR 3", "ATTIC"];
        Mark[] marks = [Mark.Scratches, Mark.Smear, Mark.Tally, Mark.Crack, Mark.NoWayOut];
        foreach (var (level, room) in storeys.Index())
        {
            var (wall, top) = (outerWall(room), level == storeys.Length - 1);
            room.Hang(Lamps.Caged().Brightened(0.75f), 4, 3.2f);
            wall.Place(Decor.Sign(floors[level], 4.3f), 3.6f);
            wall.Place(Stains.Wall(marks[level], 2.2f, middle: top ? 2.6f : 5), top ? 3.6f : 8.6f);
            if (level == 0)
                room.Place(Machines.FuseBox(), 6, 5, yaw: 180);
            else
                room.East.Place(Stains.Wall(Mark.Drips, 3, middle: 5), 4.4f);
            wall.Downpipe(CastIron, 0.8f);
            if (top)
                room.North.Window(4, Glazing.Barred, lift: -1);
            else
                room.North.Place(Lamps.Bulkhead(5.6f, red: level % 2 == 0).Brightened(0.8f), 2);
            if (level % 2 == 1)
                wall.Window(13.6f, Glazing.Slit, lift: 0.7f);
            room.View((4.8f, -0.2f), (2.4f, 12), aim: top ? 0.5f : 3.8f);
        }
    }
}
