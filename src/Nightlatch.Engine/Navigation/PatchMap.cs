/*
 * Cuts the open cells of a floor grid into rectangles, tile by tile, and finds the gates between
 * them for the path search. After the first cut, Carve only changes a cell's count and marks its
 * tile. The next At cuts the marked tiles anew and drops the gates that may lead into them.
 * GatesOf does not do this, so after a carving At must come first, as in PathFinder.Find.
 */
namespace Nightlatch.Engine.Navigation;

/// <summary>
/// The open cells of a grid, gathered into patches so that a search has thousands of places to try instead of
/// hundreds of thousands. Patches never cross a tile, so carving cuts only a few tiles anew.
/// </summary>
internal sealed class PatchMap
{
    private const int TileCells = 24;

    /// <summary>Gates stop this many cells short of their corners, so that no path grazes a closed cell.</summary>
    private const float GateMargin = 0.3f;

    private readonly FloorGrid grid;
    private readonly Patch?[] patchOf;
    /// <summary>
    /// How many carvings cover each cell. Under two of them a cell goes from 2 to 1 when one is
    /// given back, and stays closed until 0.
    /// </summary>
    private readonly byte[] carvings;
    private readonly Dictionary<(int X, int Z), List<Patch>> tiles = [];
    private readonly List<(int X, int Z)> spoiltTiles = [];

    public PatchMap(FloorGrid grid)
    {
        this.grid = grid;
        (patchOf, carvings) = (new Patch?[grid.Count], new byte[grid.Count]);
        for (var z = 0; z * TileCells < grid.Layout.Depth; z++)
        for (var x = 0; x * TileCells < grid.Layout.Width; x++)
            tiles[(x, z)] = [];
        // Tiles can be cut side by side: Cut writes only its own tile's list and cells, and the
        // limits it hands to Grow stop a patch at the tile's edge.
        Parallel.ForEach(tiles.Keys, Cut);
    }

    public bool IsOpen(int cell) => cell != FloorGrid.None && carvings[cell] == 0;

    public void Carve(int cell, int change)
    {
        carvings[cell] = (byte)(carvings[cell] + change);
        var (x, z) = grid.Column(cell);
        if (!spoiltTiles.Contains((x / TileCells, z / TileCells)))
            spoiltTiles.Add((x / TileCells, z / TileCells));
    }

    public Patch At(int openCell)
    {
        foreach (var tile in spoiltTiles)
        {
            Cut(tile);
            foreach (var (x, z) in FloorGrid.Sides)
                tiles.GetValueOrDefault((tile.X + x, tile.Z + z))?.ForEach(static patch => patch.Gates = null);
        }
        spoiltTiles.Clear();
        // A closed cell belongs to no patch, so the caller must pass an open one.
        return patchOf[openCell]!;
    }

    public List<Gate> GatesOf(Patch patch) => patch.Gates ??= FindGates(patch);

    private void Cut((int X, int Z) tile)
    {
        var patches = tiles[tile];
        patches.Clear();
        var (left, near) = (tile.X * TileCells, tile.Z * TileCells);
        for (var z = near; z < near + TileCells; z++)
        for (var x = left; x < left + TileCells; x++)
        for (var (cell, end) = grid.Cells(x, z); cell < end; cell++)
            patchOf[cell] = null;
        for (var z = near; z < near + TileCells; z++)
        for (var x = left; x < left + TileCells; x++)
        for (var (cell, end) = grid.Cells(x, z); cell < end; cell++)
            if (IsFree(cell))
                patches.Add(Grow(cell, left + TileCells - x, near + TileCells - z));
    }

    private bool IsFree(int cell) => IsOpen(cell) && patchOf[cell] is null;

    /// <summary>Takes as long a row as it can, then as many such rows as fit.</summary>
    private Patch Grow(int corner, int mostWidth, int mostDepth)
    {
        Span<int> cells = stackalloc int[TileCells * TileCells];
        var (width, depth) = (0, 1);
        for (var cell = corner; width < mostWidth && IsFree(cell); cell = grid.Neighbour(cell, 0))
            cells[width++] = cell;
        while (depth < mostDepth && TakeRow(cells.Slice((depth - 1) * width, width), cells.Slice(depth * width, width)))
            depth++;

        cells = cells[..(width * depth)];
        var patch = new Patch(
            corner,
            width,
            depth,
            Bounds.Empty.With(grid.Center(corner)).With(grid.Center(cells[^1]))
        );
        foreach (var cell in cells)
            patchOf[cell] = patch;
        return patch;
    }

    private bool TakeRow(ReadOnlySpan<int> last, Span<int> next)
    {
        // A step over from the last row is not enough: the new cells must also join each other, or
        // a straight walk inside the patch could meet a break.
        for (var i = 0; i < last.Length; i++)
            if (!IsFree(next[i] = grid.Neighbour(last[i], 1)) || i > 0 && grid.Neighbour(next[i - 1], 0) != next[i])
                return false;
        return true;
    }

    /// <summary>Walks round the patch with the outside on the right hand, noting each run of one neighbour.</summary>
    private List<Gate> FindGates(Patch patch)
    {
        List<Gate> gates = [];
        var cell = patch.Corner;
        for (var heading = 0; heading < 4; heading++)
        {
            // Along +x (0) the outside is -z (3). Each leg starts on the cell where the one before
            // ended, so the fourth comes back to the corner.
            var outward = (heading + 3) % 4;
            // With cells of 0.25, along is 0.125 * 0.4 = 0.05 long: a gate of one cell is 0.1
            // wide, one of three cells 0.6. It must not shrink to a point, since PathFinder.Try
            // divides by its squared length.
            var (along, across) = (HalfCell(heading) * (1 - 2 * GateMargin), HalfCell(outward));
            var length = heading % 2 == 0 ? patch.Width : patch.Depth;
            Patch? last = null;
            for (var i = 0; i < length; i++)
            {
                cell = i > 0 ? grid.Neighbour(cell, heading) : cell;
                var beyond = grid.Neighbour(cell, outward) is var next && IsOpen(next) ? patchOf[next] : null;
                var edge = grid.Center(cell) + across;
                // Right stays at the run's first cell while Left moves on. A closed cell resets
                // last, so the same neighbour beyond it gets a second gate.
                if (beyond is not null && beyond == last)
                    gates[^1] = gates[^1] with { Left = edge + along };
                else if (beyond is not null)
                    gates.Add(new(beyond, edge + along, edge - along));
                last = beyond;
            }
        }
        return gates;

        static Vector3 HalfCell(int side) =>
            new Vector3(FloorGrid.Sides[side].X, 0, FloorGrid.Sides[side].Z) * NavSettings.CellSize / 2;
    }
}
