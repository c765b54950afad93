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
            if (top)
                StairHead(room);
            else
                StairTurn(room, level);
            room.View((4.8f, -0.2f), (2.4f, 12), aim: top ? 0.5f : 3.8f);
        }
    }

    /// <summary>The flights up from one floor, and what has been dropped on the half landing.</summary>
    private static void StairTurn(Room room, int level)
    {
        const float Turn = Site.StoreyHeight / 2;
        Prints[] notices = [Prints.Danger, Prints.Rules, Prints.Wanted, Prints.Plan];
        Mark[] spills = [Mark.Stain, Mark.Splatter, Mark.Footprints, Mark.Straw];
        room.StairDado((Surfaces.PaintedBrick, Tints.Soot * 2), CopperPipe);
        room.Place(Stains.Floor(spills[level]), 3, 13.6f, yaw: 80, y: Turn);
        room.Place(level % 2 == 0 ? Clutter.Bottles(level) : Clutter.Papers(), 6.6f, 14.8f, y: Turn);
        room.West.Place(Decor.Poster(notices[level], middle: 4.1f), 6.4f);
    }

    /// <summary>Roof timbers over the well, and a chain from one of them.</summary>
    private static void StairHead(Room room)
    {
        room.Beams(Joists, spacing: 3.2f);
        room.Hang(Clutter.HangingChain(2.6f), 2, 9.6f);
        room.Hang(Rooftop.Birdcage(1.6f), 2.6f, 12.8f);
        Cobwebs(room);
    }
}
