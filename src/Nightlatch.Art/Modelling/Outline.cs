namespace Nightlatch.Art.Modelling;

/// <summary>Flat outlines, for <see cref="ModelBuilder.Extrude"/> and for paths.</summary>
public static class Outline
{
    /// <summary>Points on a circle from one angle to another, both included: 0 degrees is +x and 90 is +y.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps)
    {
        var points = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Maths.DegreesToRadians);
            points[i] = (x + cos * radius, y + sin * radius);
        }
        return points;
    }

    /// <summary>The rim of a cog wheel about the origin.</summary>
    public static (float X, float Y)[] Cog(int teeth, float rootRadius, float tipRadius)
    {
        var pitch = 360f / teeth;
        return
        [
            .. Enumerable
                .Range(0, teeth)
                .SelectMany(i =>
                    Arc(0, 0, rootRadius, pitch * i, pitch * (i + 0.4f), 1)
                        .Concat(Arc(0, 0, tipRadius, pitch * (i + 0.54f), pitch * (i + 0.86f), 1))
                ),
        ];
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = new Vector2[outline.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new(outline[i].X, outline[i].Y);
        // Summed as the library sums single floats, in double.
        var area = 0d;
        for (var i = 0; i < points.Length; i++)
            area += Turn(default, points[i], points[(i + 1) % points.Length]);
        if ((float)area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>
    /// Cuts an anticlockwise outline into triangles by clipping its ears. Plain arrays and loops: a house cuts
    /// thousands of outlines while it is built.
    /// </summary>
    internal static (int A, int B, int C)[] Triangles(Vector2[] points)
    {
        var triangles = new (int, int, int)[Math.Max(0, points.Length - 2)];
        var found = 0;
        var left = new int[points.Length];
        for (var i = 0; i < left.Length; i++)
            left[i] = i;
        var count = left.Length;
        for (int i = 0, misses = 0; count > 2 && misses <= count; i++, misses++)
        {
            i %= count;
            var (a, b, c) = (left[(i + count - 1) % count], left[i], left[(i + 1) % count]);
            var (p, q, r) = (points[a], points[b], points[c]);
            if (Turn(p, q, r) < 0 || AnyWithin(p, q, r, points, left, count))
                continue;
            triangles[found++] = (a, b, c);
            Array.Copy(left, i + 1, left, i, count - i - 1);
            count--;
            misses = 0;
        }
        if (found == triangles.Length)
            return triangles;
        var some = new (int, int, int)[found];
        Array.Copy(triangles, some, found);
        return some;
    }

    private static bool AnyWithin(Vector2 a, Vector2 b, Vector2 c, Vector2[] points, int[] left, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Covers(a, b, c, points[left[i]]))
                return true;
        }
        return false;
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
