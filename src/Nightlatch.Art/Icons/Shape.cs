namespace Nightlatch.Art.Icons;

/// <summary>
/// A flat shape, given as the distance from any point to its edge (negative inside), so that it can be drawn smoothly
/// at any size. x runs right and y down. Shapes are joined with + and cut with -.
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    public float Distance(Vector2 point) => distance(point);

    public static Shape Disc(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length() - radius);

    public static Shape Ring(float x, float y, float radius, float width) => Disc(x, y, radius).Outline(width);

    public static Shape Box(float left, float top, float right, float bottom, float rounding = 0) =>
        new(p =>
        {
            var half = new Vector2(right - left, bottom - top) / 2;
            var beyond = Vector2.Abs(p - new Vector2(left, top) - half) - half + new Vector2(rounding);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
        });

    /// <summary>A pen line with round ends through the points.</summary>
    public static Shape Stroke(float width, params (float X, float Y)[] points) =>
        new(p =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
                nearest = MathF.Min(nearest, ToSegment(p, points[i - 1], points[i]));
            return nearest - width / 2;
        });

    public static Shape Polygon(params (float X, float Y)[] corners) =>
        new(p =>
        {
            var nearest = float.MaxValue;
            var inside = false;
            var a = corners[^1];
            foreach (var b in corners)
            {
                nearest = MathF.Min(nearest, ToSegment(p, a, b));
                if (a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y)))
                    inside = !inside;
                a = b;
            }
            return inside ? -nearest : nearest;
        });

    public static Shape operator +(Shape a, Shape b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>Thicker all round, which also rounds its corners.</summary>
    public Shape Grown(float by) => new(p => distance(p) - by);

    public Shape Outline(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x = 50, float y = 50)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Maths.DegreesToRadians, new Vector2(x, y));
        return new(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>Copies spaced evenly round the middle of an icon, like spokes.</summary>
    public Shape Around(int copies) =>
        Enumerable.Range(0, copies).Select(i => Turned(360f * i / copies)).Aggregate((a, b) => a + b);

    private static float ToSegment(Vector2 p, (float X, float Y) from, (float X, float Y) to)
    {
        var offset = p - new Vector2(from.X, from.Y);
        var along = new Vector2(to.X - from.X, to.Y - from.Y);
        return (offset - along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared())).Length();
    }
}
