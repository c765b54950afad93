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
        var points = outline.ToArray().Select(point => new Vector2(point.X, point.Y)).ToArray();
        if (points.Select((point, i) => Turn(default, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static List<(int, int, int)> Triangles(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i++, misses++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var (p, q, r) = (points[a], points[b], points[c]);
            if (Turn(p, q, r) < 0 || left.Exists(other => Covers(p, q, r, points[other])))
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(i);
            misses = 0;
        }
        return triangles;
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
