/*
 * Builds a corridor with a row of three cells on its north side, and stands two figures in the
 * corridor. Build makes the corridor first, then one pass of the loop makes a cell, furnishes it
 * through Furnish, and opens and dresses the stretch of corridor wall before it. Stand then puts
 * in a figure and a viewpoint for it. The constants West and CellWidth tie the corridor's length
 * to the cells, so the walls keep meeting when either changes.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Tools.Gallery;

/// <summary>A corridor with three cells along it, and the two men on their rounds.</summary>
internal static class ShowCells
{
    private const float West = 30;
    private const float CellWidth = 8;

    public static void Build(Storey storey)
    {
        var finish = new Finish(Flagstones, (PaintedBrick, Cream * 0.9f))
        {
            Dado = (PaintedBrick, Green * 0.9f),
            Trim = (Enamel, Iron),
            Ceiling = Concrete,
        };
        var corridor = storey.Room("CellCorridor", x: (West, West + 3 * CellWidth), z: (0, 7), finish);
        for (var i = 0; i < 3; i++)
        {
            // The middle of this cell's front, measured from the corridor's west end: 4, 12 and
            // 20. The cell's own bounds are storey coordinates and so add West: the second cell
            // spans 38 to 46.
            var middle = (i + 0.5f) * CellWidth;
            Furnish(
                storey.Room(
                    $"Cell{i + 1}",
                    x: (West + i * CellWidth, West + (i + 1) * CellWidth),
                    z: (7, 14),
                    finish with
                    {
                        Dado = null,
                        Walls = Plaster,
                    }
                ),
                i
            );
            corridor.North.Breach(middle, 6, 5).Grate($"Grate{i + 1}", new("Open", "Close"));
            corridor.North.Place(Decor.Sign($"CELL {i + 1}", 5.75f), middle);
            corridor.Hang(i == 1 ? Lamps.Tube().Brightened(0.6f) : Lamps.Caged().Brightened(0.6f), middle, 3.5f);
        }
        corridor.South.Pipe(Rust);
        corridor.South.Place(Seats.Bench(), 8.5f).Put(Clutter.Bottles(), 1.4f);
        corridor.South.Place(Decor.NoticeBoard(), 8.5f);
        corridor.South.Place(Plumbing.Radiator(), 13.5f);
        corridor.South.Line(from: 17, Cupboards.Locker(), Cupboards.Locker(), Cupboards.Locker(Olive));
        corridor.East.Place(Lamps.Bulkhead(red: true), 4.5f);
        corridor.East.Place(Stains.Wall(Mark.NoWayOut, 2.8f), 4.5f);
        corridor.Place(Clutter.Papers(7, 1.5f), 8, 3.5f);
        corridor.Place(Plumbing.Drain(), 12, 3.5f);
        corridor.View(from: (1.2f, 2.2f), to: (14, 5.2f), aim: 2.9f);

        Stand(corridor, BobFigure.Figure, 14.5f, 4.6f);
        Stand(corridor, BuckFigure.Figure, 20, 3.4f);
    }

    /// <summary>
    /// The number counts from zero while the room names count from one, so number 1, with the cot,
    /// is Cell2, and number 0, with the bones, is Cell1.
    /// </summary>
    private static void Furnish(Room cell, int number)
    {
        cell.North.Place(number == 1 ? Beds.Cot() : Beds.Bunk(), 6.5f);
        cell.North.Place(Plumbing.CellToilet(), 1.4f);
        cell.North.Window(3.6f);
        cell.East.Place(Stains.Wall(Mark.Tally, 1.8f), 1.4f);
        cell.West.Place(Decor.Shackles(), 3);
        cell.Place(number == 0 ? Clutter.Bones() : Clutter.BallAndChain(), 3.5f, 2.4f, yaw: 200);
    }

    private static void Stand(Room room, Figure figure, float x, float z)
    {
        // The figure's place gets the suffix, which leaves the bare name for the viewpoint.
        var rig = figure.Spawn(room.Pose(figure.Name + "Place", x, z, yaw: -90));
        // The camera keeps to z 3.7 and stands 4.2 to the west: a figure at x 14.5 is seen from
        // 10.3.
        var camera = room.Pose(figure.Name, x - 4.2f, 3.7f, y: 3.3f);
        camera.LookAt(rig.Root.Position + Vector3.UnitY * 2.7f);
        camera.Add(new Viewpoint());
    }
}
