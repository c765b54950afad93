namespace Nightlatch.Art.Figures;

/// <summary>A point of a surface as its painter sees it, with the figure standing at rest.</summary>
/// <param name="Around">Degrees round the patch: 0 in front, 180 either way behind.</param>
/// <param name="Along">From 0 at the patch's first row to 1 at its last.</param>
public readonly record struct Spot(Vector3 At, Vector3 Normal, float Around, float Along);

/// <summary>Colours a surface. Working from positions, one paint runs unbroken over many patches.</summary>
public delegate Color Paint(Spot spot);

public enum Sheen
{
    Matte,
    Shiny,
    Glowing,
}

/// <summary>A curved sheet: rows of points that run round a limb, each following up to two bones.</summary>
public sealed class Patch(Vector3[,] points, BoneWeight[,] weights, Paint paint)
{
    private const float TexelsPerUnit = 96f;
    private const float SamePoint = 1e-8f;

    public Vector3[,] Points => points;
    public BoneWeight[,] Weights => weights;
    public Paint Paint => paint;
    public Sheen Sheen { get; set; }

    /// <summary>Gives every cell this many texels a side, so that the paint is finest where the mesh is.</summary>
    public int TexelsPerCell { get; init; }

    /// <summary>The degrees that the first and last column stand for in <see cref="Spot.Around"/>.</summary>
    public (float From, float To) Arc { get; init; } = (-180, 180);
    public int Rows => points.GetLength(0);
    public int Columns => points.GetLength(1);

    /// <summary>Moves every point: a belly, a hump, a crease.</summary>
    public Patch Warp(Func<Vector3, Vector3> warp)
    {
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            points[row, column] = warp(points[row, column]);
        return this;
    }

    /// <summary>Takes the machined evenness out of cloth.</summary>
    public Patch Rumple(float depth) =>
        Warp(p =>
            p + depth * 2 * new Vector3(Brush.Noise(p * 5) - 0.5f, 0, Brush.Noise(p * 5 + new Vector3(9)) - 0.5f)
        );

    public Patch With(Sheen sheen)
    {
        Sheen = sheen;
        return this;
    }

    /// <summary>How many texels wide the patch is painted.</summary>
    internal int TexelsAcross()
    {
        if (TexelsPerCell > 0)
            return TexelsPerCell * (Columns - 1);
        var widest = Enumerable
            .Range(0, Rows)
            .Max(row => Enumerable.Range(1, Columns - 1).Sum(c => (points[row, c] - points[row, c - 1]).Length()));
        return Math.Max(8, (int)(widest * TexelsPerUnit));
    }

    /// <summary>The texel row at which each row of points lies.</summary>
    internal int[] TexelRows()
    {
        var rows = new int[Rows];
        for (var row = 1; row < Rows; row++)
        {
            var gap = Enumerable.Range(0, Columns).Max(c => (points[row, c] - points[row - 1, c]).Length());
            rows[row] = rows[row - 1] + (TexelsPerCell > 0 ? TexelsPerCell : Math.Max(3, (int)(gap * TexelsPerUnit)));
        }
        return rows;
    }

    /// <summary>Whether rows and columns run so that the plain winding would face inward.</summary>
    internal bool InsideOut()
    {
        var volume = 0f;
        var middle = points.Cast<Vector3>().Aggregate(Vector3.Add) / points.Length;
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            volume += Vector3.Dot(Facing(row, column), points[row, column] - middle);
        return volume < 0;
    }

    internal Vector3[,] Normals()
    {
        var sign = InsideOut() ? -1 : 1;
        var normals = new Vector3[Rows, Columns];
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var facing = Facing(row, column);
            // A row drawn together into one point has no width: it faces away from its neighbour.
            var neighbour = row == 0 ? 1 : row - 1;
            normals[row, column] =
                facing.LengthSquared() > 1e-14f
                    ? Vector3.Normalize(facing) * sign
                    : (points[row, column] - (points[neighbour, 0] + points[neighbour, Columns / 2]) / 2).Normalized();
        }
        return normals;
    }

    private Vector3 Facing(int row, int column)
    {
        var last = Columns - 1;
        var closed = Vector3.DistanceSquared(points[row, 0], points[row, last]) < SamePoint;
        var before = column > 0 ? column - 1 : (closed ? last - 1 : 0);
        var after = column < last ? column + 1 : (closed ? 1 : last);
        var along = points[Math.Min(row + 1, Rows - 1), column] - points[Math.Max(row - 1, 0), column];
        return Vector3.Cross(points[row, after] - points[row, before], along);
    }
}
