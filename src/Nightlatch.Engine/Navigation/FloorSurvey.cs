/*
 * Finds where a walker can stand by sampling the solids through the middle of each column. Bake
 * surveys the rows in parallel, and SurveyRow sweeps along one row, keeping at hand just the
 * solids within reach of the current column. Floors too close to a solid are marked cramped but
 * stay in a first grid, which shows where the brinks are. The cells that pass both tests make up
 * the final grid.
 */
namespace Nightlatch.Engine.Navigation;

/// <summary>Bakes a floor grid from solids: find every floor with room above it, then keep away from walls and drops.</summary>
internal sealed class FloorSurvey(IReadOnlyList<Prism> solids, NavSettings walker)
{
    private const float LevelEnough = 0.98f;

    /// <summary>Tops nearer to each other than this are one floor.</summary>
    private const float Sliver = 0.02f;

    private readonly GridLayout layout = GridLayout.Covering(
        solids.Aggregate(default(Bounds), (all, solid) => all.With(solid.Bounds))
    );

    public GridLayout Layout => layout;

    /// <summary>The grid, and for each row of columns its cells from left to right.</summary>
    public (FloorGrid Grid, List<(int X, float Height)>[] Rows) Bake()
    {
        var rows = new List<(int X, float Height)>[layout.Depth];
        var cramped = new List<bool>[layout.Depth];
        Parallel.For(0, layout.Depth, z => (rows[z], cramped[z]) = SurveyRow(z));
        // Dropping the cramped cells before this would make brinks of their neighbours and eat one
        // cell more away from walls. The grid copies the heights, so rows can be replaced while it
        // is read.
        var floors = new FloorGrid(layout, rows);

        var firstOfRow = new int[layout.Depth];
        // Rows of 3, 5 and 2 cells start at 0, 3 and 8, matching the grid's own numbering.
        for (var z = 1; z < layout.Depth; z++)
            firstOfRow[z] = firstOfRow[z - 1] + rows[z - 1].Count;
        Parallel.For(
            0,
            layout.Depth,
            z => rows[z] = [.. rows[z].Where((_, i) => !cramped[z][i] && !IsNearBrink(floors, firstOfRow[z] + i))]
        );
        return (new(layout, rows), rows);
    }

    /// <summary>
    /// Stepping to a side and then turning to the next reaches the diagonals too. Columns outside
    /// the grid have no cells, so its border counts as a brink.
    /// </summary>
    private static bool IsNearBrink(FloorGrid floors, int cell)
    {
        for (var side = 0; side < 4; side++)
            if (
                floors.Neighbour(cell, side) is var next
                && (next == FloorGrid.None || floors.Neighbour(next, (side + 1) % 4) == FloorGrid.None)
            )
                return true;
        return false;
    }

    /// <summary>The floors of a row, and for each whether a solid stands within the walker's radius of it.</summary>
    private (List<(int X, float Height)>, List<bool>) SurveyRow(int row)
    {
        var (floors, cramped) = (new List<(int, float)>(), new List<bool>());
        var z = layout.Point(0, row + 0.5f).Z;
        var waiting = new Queue<Prism>(
            solids
                .Where(solid => z >= solid.Bounds.Min.Z - walker.Radius && z <= solid.Bounds.Max.Z + walker.Radius)
                .OrderBy(solid => solid.Bounds.Min.X)
        );
        List<Prism> near = [];
        List<Span> pierced = [],
            widened = [];
        for (var column = 0; column < layout.Width; column++)
        {
            var x = layout.Point(column + 0.5f, 0).X;
            while (waiting.TryPeek(out var next) && next.Bounds.Min.X - walker.Radius <= x)
                near.Add(waiting.Dequeue());
            for (var i = near.Count - 1; i >= 0; i--)
                if (near[i].Bounds.Max.X + walker.Radius < x)
                    near.RemoveAt(i);
            Pierce(near, x, z, 0, pierced);
            Pierce(near, x, z, walker.Radius, widened);

            var lastFloor = float.MinValue;
            foreach (var floor in pierced)
            {
                // A top too steep to be a floor stays in pierced and can still block others. Of
                // tops at 1.00 and 1.01 the lower is kept.
                if (
                    floor.Flatness < NavSettings.Flatness
                    || floor.Top < lastFloor + Sliver
                    || IsBlocked(floor, pierced, Sliver, Sliver)
                )
                    continue;
                floors.Add((column, lastFloor = floor.Top));
                // On or beside a stair, the stair itself rises within the walker's radius and must not count.
                cramped.Add(IsBlocked(floor, widened, NavSettings.Step, walker.Radius + NavSettings.Step));
            }
        }
        return (floors, cramped);
    }

    private static void Pierce(List<Prism> near, float x, float z, float margin, List<Span> spans)
    {
        spans.Clear();
        foreach (var solid in near)
            if (solid.Pierce(x, z, margin, out var bottom, out var top, out var flatness))
                spans.Add(new(bottom, top, flatness));
        // Rising order lets SurveyRow compare each top with just the last floor kept.
        spans.Sort(static (a, b) => a.Top.CompareTo(b.Top));
    }

    /// <summary>
    /// With a walker 1.8 high on a floor at 0, a solid from 0.5 to 0.8 blocks, but a ceiling
    /// starting at 2.5 does not. A floor's own span never blocks it.
    /// </summary>
    private bool IsBlocked(Span floor, List<Span> spans, float allowance, float allowanceOnSlopes)
    {
        foreach (var span in spans)
        {
            // A span steeper than NavSettings.Flatness counts as a wall, and gets the larger
            // allowance only if the floor itself slopes.
            var sloped = floor.Flatness < LevelEnough || span.Flatness is < LevelEnough and >= NavSettings.Flatness;
            if (
                span.Top > floor.Top + (sloped ? allowanceOnSlopes : allowance)
                && span.Bottom < floor.Top + walker.Height
            )
                return true;
        }
        return false;
    }

    private readonly record struct Span(float Bottom, float Top, float Flatness);
}
