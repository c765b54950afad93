namespace Nightlatch.Art.Building;

/// <summary>A rectangle on a wall, floor or ceiling, in the two world coordinates that run along it.</summary>
internal readonly record struct Oblong(float Left, float Low, float Right, float High)
{
    /// <summary>Edges nearer to each other than this are one edge.</summary>
    private const float Hair = 0.005f;

    public float Width => Right - Left;
    public float Height => High - Low;
    public float Middle => (Left + Right) / 2;
    public bool IsEmpty => Width < Hair || Height < Hair;

    public Oblong Within(Oblong other) =>
        new(
            MathF.Max(Left, other.Left),
            MathF.Max(Low, other.Low),
            MathF.Min(Right, other.Right),
            MathF.Min(High, other.High)
        );

    public float DistanceTo(float u, float v) =>
        new Vector2(u - Math.Clamp(u, Left, Right), v - Math.Clamp(v, Low, High)).Length();

    /// <summary>What the holes leave, in few pieces.</summary>
    public List<Oblong> Without(IEnumerable<Oblong> holes)
    {
        List<Oblong> pieces = [this];
        foreach (var hole in holes)
            pieces = [.. pieces.SelectMany(piece => piece.Around(hole.Within(piece))).Where(piece => !piece.IsEmpty)];
        return pieces;
    }

    /// <summary>
    /// What the holes leave, as the cells of one grid with further lines where asked. Neighbours share whole edges, so
    /// no crack shows between them.
    /// </summary>
    public IEnumerable<Oblong> Cells(List<Oblong> holes, IEnumerable<float> columns, IEnumerable<float> rows)
    {
        var across = Lines(Left, Right, holes.SelectMany(hole => new[] { hole.Left, hole.Right }).Concat(columns));
        var up = Lines(Low, High, holes.SelectMany(hole => new[] { hole.Low, hole.High }).Concat(rows));
        return from column in across.Zip(across.Skip(1))
            from row in up.Zip(up.Skip(1))
            let cell = new Oblong(column.First, row.First, column.Second, row.Second)
            where !cell.IsEmpty && holes.All(hole => hole.Within(cell).IsEmpty)
            select cell;
    }

    private static float[] Lines(float first, float last, IEnumerable<float> between) =>
        [first, .. between.Where(line => line > first && line < last).Order(), last];

    private Oblong[] Around(Oblong hole) =>
        hole.IsEmpty
            ? [this]
            :
            [
                this with
                {
                    Right = hole.Left,
                },
                this with
                {
                    Left = hole.Right,
                },
                hole with
                {
                    Low = Low,
                    High = hole.Low,
                },
                hole with
                {
                    Low = hole.High,
                    High = High,
                },
            ];
}
