namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// A small, coarse picture of how near the walls are, which tells what lies wholly behind them. Portals cannot: none
/// parts the open air, and none bends a corridor.
/// </summary>
internal sealed class Occlusion
{
    private const int Width = 256;
    private const int Height = 144;

    /// <summary>A wall closer than this may be cut away by the lens, so it hides nothing.</summary>
    private const float Nearest = 0.3f;

    /// <summary>What hangs on a wall must not be lost in it to rounding.</summary>
    private const float Margin = 1.01f;

    /// <summary>From clip space to cells, the outermost of which lie on the picture's very edge.</summary>
    private static readonly Matrix4x4 ClipToCells =
        Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale((Width - 1) / 2f, (Height - 1) / 2f, 1);

    /// <summary>One over the depth, which runs evenly across a flat face. Zero where there is no wall.</summary>
    private readonly float[] nearness = new float[Width * Height];
    private Matrix4x4 toCells;
    private Vector3 eye;

    public void Begin(Vector3 from, in Matrix4x4 worldToClip)
    {
        (eye, toCells) = (from, worldToClip * ClipToCells);
        Array.Clear(nearness);
    }

    /// <summary>Enters a region's walls, as far as they show through its aperture.</summary>
    public void Add(ReadOnlySpan<Wall> walls, Aperture aperture)
    {
        var (min, max) = (Vector2.Transform(aperture.Min, ClipToCells), Vector2.Transform(aperture.Max, ClipToCells));
        foreach (ref readonly var wall in walls)
        {
            if (Vector3.Dot(wall.Normal, eye - wall.A) > Nearest)
                Fill(Project(wall.A), Project(wall.B), Project(wall.C), min, max);
        }
    }

    public bool Hides(in Bounds box)
    {
        var (min, max, depth) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = Project(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
            if (corner.Z < Nearest)
                return false;
            var cell = corner.AsVector2() / corner.Z;
            (min, max) = (Vector2.MinNative(min, cell), Vector2.MaxNative(max, cell));
            depth = float.MinNative(depth, corner.Z);
        }

        // Out to the cells on all sides of it, since a wall may end anywhere between two.
        var last = new Vector2(Width - 1, Height - 1);
        (min, max) = (Vector2.Clamp(min, default, last), Vector2.Clamp(max + Vector2.One, default, last));
        var (left, count, limit) = ((int)min.X, (int)max.X - (int)min.X + 1, Margin / depth);
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            foreach (var wall in nearness.AsSpan(y * Width + left, count))
            {
                if (wall < limit)
                    return false;
            }
        }
        return true;
    }

    /// <summary>A point's cell times its depth, and its depth.</summary>
    private Vector3 Project(Vector3 point)
    {
        var projected = Vector4.Transform(point, toCells);
        return new(projected.X, projected.Y, projected.W);
    }

    /// <summary>Never divides a corner by a depth that may be negative, so a wall that passes the eye needs no clipping.</summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector2 min, Vector2 max)
    {
        var depths = new Vector3(a.Z, b.Z, c.Z);
        if (Vector3.LessThanAll(depths, new(Nearest)))
            return;
        if (Vector3.GreaterThanAll(depths, new(Nearest)))
        {
            var (p, q, r) = (a.AsVector2() / a.Z, b.AsVector2() / b.Z, c.AsVector2() / c.Z);
            min = Vector2.Max(min, Vector2.Min(p, Vector2.Min(q, r)));
            max = Vector2.Min(max, Vector2.Max(p, Vector2.Max(q, r)));
            if (Vector2.GreaterThanAny(min, max))
                return;
        }

        // Dotted with a cell, each edge is positive on its inner side, and the three add up to the nearness.
        var scale = 1 / Vector3.Dot(a, Vector3.Cross(b, c));
        ReadOnlySpan<Vector3> edges =
        [
            Vector3.Cross(b, c) * scale,
            Vector3.Cross(c, a) * scale,
            Vector3.Cross(a, b) * scale,
        ];
        var slope = edges[0] + edges[1] + edges[2];
        for (var y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        {
            var (left, right) = (min.X, max.X);
            foreach (var edge in edges)
            {
                var atZero = edge.Y * y + edge.Z;
                if (edge.X > 0)
                    left = float.MaxNative(left, -atZero / edge.X);
                else if (edge.X < 0)
                    right = float.MinNative(right, -atZero / edge.X);
                else if (atZero < 0)
                    right = -1;
            }
            if (left <= right)
                FillRow(y, (int)MathF.Ceiling(left), (int)right, slope);
        }
    }

    private void FillRow(int y, int left, int right, Vector3 slope)
    {
        var row = nearness.AsSpan(y * Width, right + 1);
        var atZero = slope.Y * y + slope.Z;
        for (var x = left; x < row.Length; x++)
            row[x] = float.MaxNative(row[x], atZero + slope.X * x);
    }
}
