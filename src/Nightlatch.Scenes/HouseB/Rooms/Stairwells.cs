using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>How one stair has been kept and used, that the other has not.</summary>
    /// <param name="Marks">What is on the outer wall of each floor.</param>
    /// <param name="RedOnEven">Whether the red lamps are on the even floors, counting the cellar as 0.</param>
    /// <param name="WindowsOnOdd">Whether the landing windows are on the odd floors.</param>
    private sealed record StairDress(
        Func<Room, Wall> OuterWall,
        Func<Room, Wall> InnerWall,
        Mark[] Marks,
        Prints[] Notices,
        Mark[] Spills,
        Func<int, Piece> Dropped,
        Coat Dado,
        Coat Handrail,
        Outlook Outlook,
        Grille Grille,
        Action<Room> Head
    );

    /// <summary>The prisoners' stair: every notice pinned up, bottles and papers dropped on the turns, an iron rail.</summary>
    private static readonly StairDress WestDress = new(
        room => room.West,
        room => room.East,
        [Mark.Scratches, Mark.Smear, Mark.Tally, Mark.Crack, Mark.NoWayOut],
        [Prints.Danger, Prints.Rules, Prints.Wanted, Prints.Plan],
        [Mark.Stain, Mark.Splatter, Mark.Footprints, Mark.Straw],
        level => level % 2 == 0 ? Clutter.Bottles(level) : Clutter.Papers(),
        (Surfaces.PaintedBrick, Tints.Soot * 2),
        CopperPipe,
        Outlook.Branch,
        Grille.Bars,
        StairHead
    );

    /// <summary>The warders' stair: trodden dark, with a wooden banister, and what the warders left on it.</summary>
    private static readonly StairDress EastDress = new(
        room => room.East,
        room => room.West,
        [Mark.Crack, Mark.Handprint, Mark.Scratches, Mark.Smear],
        [Prints.Calendar, Prints.Poison, Prints.Newspaper],
        [Mark.Footprints, Mark.Stain, Mark.Footprints],
        level =>
            level switch
            {
                0 => Clutter.MopAndBucket(),
                1 => Clutter.Boots(),
                _ => Clutter.Cans(level),
            },
        (Surfaces.PaintedBrick, Tints.Green * 0.45f),
        CastIron,
        Outlook.Rooftops,
        Grille.Strapped,
        WardersHead
    );

    /// <summary>A lamp and the name of the floor on every landing, and another lamp on every turn.</summary>
    private static void Stairwell(Room[] storeys, StairDress dress)
    {
        string[] floors = ["CELLAR", "FLOOR 1", "FLOOR 2", "FLOOR 3", "ATTIC"];
        foreach (var (level, room) in storeys.Index())
        {
            var (wall, top) = (dress.OuterWall(room), level == storeys.Length - 1);
            room.Hang(Lamps.Caged().Brightened(0.75f), 4, 3.2f);
            wall.Place(Decor.Sign(floors[level], 4.3f), 3.6f);
            if (level > 0 && !top)
                Waymarks(room, floors, level);
            wall.Place(Stains.Wall(dress.Marks[level], 2.2f, middle: top ? 2.6f : 5), top ? 3.6f : 8.6f);
            if (level == 0)
                room.Place(Machines.FuseBox(), 6, 5, yaw: 180);
            else
                dress.InnerWall(room).Place(Stains.Wall(Mark.Drips, 3, middle: 5), 4.4f);
            wall.Downpipe(CastIron, 0.8f);
            if (top)
                room.North.Window(4, Glazing.Barred, lift: -1, outlook: dress.Outlook);
            else
                // Over the foot of the flight on up, which a player coming onto the turn looks for; its glow shows him the turn
                // from the foot of the first.
                room.North.Place(Lamps.Bulkhead(5.6f, red: level % 2 == 0).Brightened(1.6f), 6);
            if (level % 2 == 1)
                wall.Window(13.6f, Glazing.Slit, lift: 0.7f, outlook: dress.Outlook, grille: dress.Grille);
            if (top)
                dress.Head(room);
            else
                StairTurn(room, level, dress);
            room.View((4.8f, -0.2f), (2.4f, 12), aim: top ? 0.5f : 3.8f);
        }
    }

    /// <summary>
    /// Where each flight from a landing with two goes, painted beside its first step: the way on down starts behind a
    /// player who has just come down, across the rail from where he stepped off.
    /// </summary>
    private static void Waymarks(Room room, string[] floors, int level)
    {
        const float Along = 2.4f,
            Middle = 3.3f;
        room.West.Place(Decor.Pointer($"↑ {floors[level + 1]}", Middle), Along);
        room.East.Place(Decor.Pointer($"↓ {floors[level - 1]}", Middle), Along);
    }

    /// <summary>The flights up from one floor, and what has been dropped on the half landing.</summary>
    private static void StairTurn(Room room, int level, StairDress dress)
    {
        const float Turn = Site.StoreyHeight / 2;
        room.StairDado(dress.Dado, dress.Handrail);
        room.Place(Stains.Floor(dress.Spills[level]), 3, 13.6f, yaw: 80, y: Turn);
        room.Place(dress.Dropped(level), 6.6f, 14.8f, y: Turn);
        room.West.Place(Decor.Poster(dress.Notices[level], middle: 4.1f), 6.4f);
    }

    /// <summary>Roof timbers over the well, and a chain from one of them.</summary>
    private static void StairHead(Room room)
    {
        room.Beams(Joists, spacing: 3.2f);
        room.Hang(Clutter.HangingChain(2.6f), 2, 9.6f);
        room.Hang(Rooftop.Birdcage(1.6f), 2.6f, 12.8f);
        Cobwebs(room);
    }

    /// <summary>The top of the warders' stair: a plain ceiling, the warders' calendar and rules, and the tracks of their boots.</summary>
    private static void WardersHead(Room room)
    {
        room.East.Place(Decor.Poster(Prints.Calendar, tilt: 5, middle: 4.4f), 11);
        room.West.Place(Decor.Poster(Prints.Rules, tilt: -2, middle: 3.8f), 11.5f);
        room.Place(Stains.Floor(Mark.Footprints, 2.6f), 5.6f, 2.6f, yaw: 15);
        Cobwebs(room);
    }
}
