namespace Nightlatch.Desktop.Rendering;

/// <summary>Directions spaced evenly along a sunflower's spiral, which need far fewer rays than random ones.</summary>
internal static class Spread
{
    private const float GoldenAngle = 2.3999632f;

    public static Vector3[] OverSphere(int count) => Spiral(count, share => 1 - 2 * share);

    /// <summary>Around +z, denser where light counts for more.</summary>
    public static Vector3[] OverHemisphere(int count) => Spiral(count, share => MathF.Sqrt(1 - share));

    /// <summary>Two directions at right angles to each other and to a normal.</summary>
    public static (Vector3 Across, Vector3 Along) Tangents(Vector3 normal)
    {
        var across = Vector3.Normalize(
            Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
        );
        return (across, Vector3.Cross(normal, across));
    }

    private static Vector3[] Spiral(int count, Func<float, float> height)
    {
        var directions = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var z = height((i + 0.5f) / count);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + 0.3f);
            directions[i] = new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
        return directions;
    }
}
