namespace Nightlatch.Engine.Navigation;

/// <summary>
/// The places where a walker's middle can be: square columns, each with a cell for every floor that passes through
/// it. Cells are numbered column by column.
/// </summary>
internal sealed class FloorGrid
{
    public const int None = -1;

    /// <summary>The four sides of a cell: +x, +z, -x, -z.</summary>
    public static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly int[] firstCell;
    private readonly int[] columnOf;
    private readonly float[] heights;
    private readonly int[] neighbours;

    /// <param name="rows">For each row of columns, its cells from left to right.</param>
    public FloorGrid(GridLayout layout, List<(int X, float Height)>[] rows)
    {
        Layout = layout;
        var count = rows.Sum(row => row.Count);
        (firstCell, columnOf, heights, neighbours) = (
            new int[layout.Width * layout.Depth + 1],
            new int[count],
            new float[count],
            new int[count * 4]
        );
        var cell = 0;
        for (var z = 0; z < rows.Length; z++)
            foreach (var (x, height) in rows[z])
            {
                (columnOf[cell], heights[cell]) = (z * layout.Width + x, height);
                firstCell[columnOf[cell++] + 1]++;
            }
        for (var column = 1; column < firstCell.Length; column++)
            firstCell[column] += firstCell[column - 1];
        Parallel.For(0, rows.Length, LinkRow);
    }

    public GridLayout Layout { get; }
    public int Count => heights.Length;

    public float Height(int cell) => heights[cell];

    public int Neighbour(int cell, int side) => neighbours[cell * 4 + side];

    public (int X, int Z) Column(int cell) => (columnOf[cell] % Layout.Width, columnOf[cell] / Layout.Width);

    public Vector3 Center(int cell)
    {
        var (x, z) = Column(cell);
        return Layout.Point(x + 0.5f, z + 0.5f) with { Y = heights[cell] };
    }

    /// <summary>The cells of a column, from the first up to but not including the end.</summary>
    public (int First, int End) Cells(int x, int z) =>
        (uint)x < Layout.Width && (uint)z < Layout.Depth
            ? (firstCell[z * Layout.Width + x], firstCell[z * Layout.Width + x + 1])
            : (0, 0);

    /// <summary>The point of a cell that lies nearest to another point, a hair inside its edges.</summary>
    public Vector3 Nearest(int cell, Vector3 point)
    {
        var (center, half) = (Center(cell), new Vector3(0.48f, 0, 0.48f) * NavSettings.CellSize);
        return Vector3.Clamp(point, center - half, center + half);
    }

    private void LinkRow(int z)
    {
        for (var x = 0; x < Layout.Width; x++)
        for (var (cell, last) = Cells(x, z); cell < last; cell++)
        for (var side = 0; side < 4; side++)
        {
            neighbours[cell * 4 + side] = None;
            for (var (other, end) = Cells(x + Sides[side].X, z + Sides[side].Z); other < end; other++)
                if (MathF.Abs(heights[other] - heights[cell]) <= NavSettings.Step)
                    neighbours[cell * 4 + side] = other;
        }
    }
}
