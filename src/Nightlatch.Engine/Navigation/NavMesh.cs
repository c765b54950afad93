namespace Nightlatch.Engine.Navigation;

/// <summary>A point of the walkable space.</summary>
public readonly record struct NavPoint
{
    internal NavPoint(int cell, Vector3 position) => (Cell, Position) = (cell, position);

    public Vector3 Position { get; }
    internal int Cell { get; }
}

/// <summary>The walkable space of a scene, over all its storeys, for one size of walker.</summary>
public sealed class NavMesh
{
    private readonly NavSettings walker;
    private readonly FloorGrid grid;
    private readonly PatchMap patches;
    private readonly PathFinder finder;
    private readonly Dictionary<object, List<int>> carvings = [];

    public NavMesh(Scene scene, NavSettings walker)
    {
        this.walker = walker;
        var solids = scene
            .All<Collider>()
            .Where(collider => collider is { IsLive: true, IsTrigger: false } && walker.Includes(collider));
        // The shapes are read in turn, since a pose is worked out when first asked for; the prisms, thousands in a
        // house, are then made side by side.
        Convex[] shapes = [.. solids.Select(collider => collider.Shape)];
        var prisms = new Prism[shapes.Length];
        Parallel.For(0, shapes.Length, i => prisms[i] = new Prism(shapes[i]));
        grid = FloorStore.Bake(prisms, walker, FloorStore.Folder);
        patches = new(grid);
        finder = new(patches);
    }

    /// <summary>Changes with every carving: paths found before may no longer hold.</summary>
    public int Version { get; private set; }

    /// <summary>The nearest walkable point on the storey under <paramref name="point"/>.</summary>
    public NavPoint? Snap(Vector3 point, float within = 8f)
    {
        var (x, z) = grid.Layout.Column(point);
        var (best, leastCost) = (FloorGrid.None, float.MaxValue);
        for (
            var ring = 0;
            ring * NavSettings.CellSize <= within && MathF.Pow(ring * NavSettings.CellSize, 2) < leastCost;
            ring++
        )
        for (var dz = -ring; dz <= ring; dz++)
        for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
        for (var (cell, end) = grid.Cells(x + dx, z + dz); cell < end; cell++)
        {
            var cost =
                (dx * dx + dz * dz) * NavSettings.CellSize * NavSettings.CellSize
                + HeightCost(point.Y - grid.Height(cell));
            if (cost < leastCost && patches.IsOpen(cell))
                (best, leastCost) = (cell, cost);
        }
        return best == FloorGrid.None ? null : new(best, grid.Nearest(best, point));
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from one point to another, without the start. False if the goal
    /// cannot be reached, when the way leads to the nearest point that can.
    /// </summary>
    public bool FindPath(NavPoint start, NavPoint goal, List<Vector3> corners)
    {
        corners.Clear();
        if (!patches.IsOpen(start.Cell))
        {
            if (WayOut(start) is not { } outside)
                return false;
            corners.Add((start = outside).Position);
        }
        return (patches.IsOpen(goal.Cell) ? goal : Snap(goal.Position)) is { } open
            && finder.Find(start, open, corners);
    }

    /// <summary>Goes straight toward a point, and slides along the edge of the walkable space where it must.</summary>
    public NavPoint Slide(NavPoint from, Vector3 to)
    {
        var cell = Trace(from, to, slides: true);
        var arrived = grid.Column(cell) == grid.Layout.Column(to);
        return new(cell, arrived ? to with { Y = grid.Height(cell) } : grid.Nearest(cell, to));
    }

    /// <summary>Whether a straight walk leads from one point to another.</summary>
    public bool IsClear(NavPoint from, Vector3 to)
    {
        var cell = Trace(from, to, slides: false);
        return grid.Column(cell) == grid.Layout.Column(to) && MathF.Abs(grid.Height(cell) - to.Y) < 1;
    }

    /// <summary>Closes the space in and around a collider as it stands now, in place of its last carving.</summary>
    public void Carve(Collider collider) => Carve(collider, collider.Shape);

    /// <summary>Gives back what was carved for a collider or obstacle.</summary>
    public void Uncarve(object carver)
    {
        if (!carvings.Remove(carver, out var cells))
            return;
        cells.ForEach(cell => patches.Carve(cell, -1));
        Version++;
    }

    internal void Carve(object carver, Convex shape)
    {
        Uncarve(carver);
        var (solid, cells) = (new Prism(shape), carvings[carver] = []);
        var reach = solid.Bounds.Grown(walker.Radius);
        var (low, high) = (grid.Layout.Column(reach.Min), grid.Layout.Column(reach.Max));
        for (var z = low.Z; z <= high.Z; z++)
        for (var x = low.X; x <= high.X; x++)
        for (var (cell, end) = grid.Cells(x, z); cell < end; cell++)
            if (
                grid.Center(cell) is var floor
                && solid.Pierce(floor.X, floor.Z, walker.Radius, out var bottom, out var top, out _)
                && top > floor.Y + NavSettings.Step
                && bottom < floor.Y + walker.Height
            )
                cells.Add(cell);
        cells.ForEach(cell => patches.Carve(cell, +1));
        Version++;
    }

    /// <summary>A point anywhere from a floor up to a tall man's eyes belongs to that floor.</summary>
    private static float HeightCost(float above) =>
        0.02f * above * above + 10 * MathF.Pow(MathF.Max(above - 5, 0) + MathF.Max(-above - 1, 0), 2);

    /// <summary>Follows a line from cell to cell. A walker who was caught inside a carving may cross it.</summary>
    private int Trace(NavPoint from, Vector3 to, bool slides)
    {
        var (cell, target, along) = (from.Cell, grid.Layout.Column(to), to - from.Position);
        while (grid.Column(cell) is var (x, z) && (x, z) != target)
        {
            var sideX =
                x == target.X ? FloorGrid.None
                : x < target.X ? 0
                : 2;
            var sideZ =
                z == target.Z ? FloorGrid.None
                : z < target.Z ? 1
                : 3;
            var corner = grid.Layout.Point(x + (sideX == 0 ? 1 : 0), z + (sideZ == 1 ? 1 : 0)) - from.Position;
            var xFirst =
                sideZ == FloorGrid.None
                || sideX != FloorGrid.None && MathF.Abs(corner.X * along.Z) < MathF.Abs(corner.Z * along.X);
            var next = Across(xFirst ? sideX : sideZ);
            if (next == FloorGrid.None && slides)
                next = Across(xFirst ? sideZ : sideX);
            if (next == FloorGrid.None)
                break;
            cell = next;
        }
        return cell;

        int Across(int side) =>
            side != FloorGrid.None
            && grid.Neighbour(cell, side) is var next
            && (patches.IsOpen(next) || slides && !patches.IsOpen(cell))
                ? next
                : FloorGrid.None;
    }

    /// <summary>The nearest open cell by walking, which unlike the nearest by distance is never behind a wall.</summary>
    private NavPoint? WayOut(NavPoint from)
    {
        var (seen, frontier) = (new HashSet<int> { FloorGrid.None, from.Cell }, new Queue<int>([from.Cell]));
        while (frontier.TryDequeue(out var cell))
        {
            if (patches.IsOpen(cell))
                return new(cell, grid.Center(cell));
            for (var side = 0; side < 4; side++)
                if (seen.Add(grid.Neighbour(cell, side)))
                    frontier.Enqueue(grid.Neighbour(cell, side));
        }
        return null;
    }
}
