using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>A lamp as the light sums see it. The moon is one too, a long way off.</summary>
internal readonly record struct LightSource(Vector3 Position, Vector3 Color, float Range)
{
    /// <summary>Rays stop this far short, so that a lamp is not shadowed by its own bulb and holder.</summary>
    public const float Clearance = 0.4f;

    private const float MoonDistance = 5000f;

    public Vector3 Direction { get; init; }

    /// <summary>The cosine of the angle from the middle of the beam to its edge. Below -1 it shines all round.</summary>
    public float ConeEdge { get; init; } = -3f;
    public bool OnMains { get; init; }
    public bool Flickers { get; init; }

    /// <summary>The size of what glows, which sets how soft the shadows are.</summary>
    public float Radius { get; init; } = 0.3f;

    /// <summary>How quickly the beam reaches full strength inside its edge.</summary>
    public float ConeSharpness => 1.6f / (1 - ConeEdge);

    public static LightSource Moon(Vector3 towards, Vector3 color) =>
        new(towards * MoonDistance, color, MoonDistance * 100) { Radius = MoonDistance * 0.012f };

    /// <summary>The share of the lamp's light that is left at a point, were nothing in the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float FalloffAt(float distance)
    {
        var reach = distance * distance / (Range * Range);
        var window = float.MaxNative(1 - reach, 0);
        return window * window / (1 + 12 * reach);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float BeamAlong(Vector3 toLamp) =>
        ConeEdge < -1 ? 1 : Maths.Clamp01((-Vector3.Dot(toLamp, Direction) - ConeEdge) * ConeSharpness);

    public bool Reaches(Bounds box) =>
        Vector3.DistanceSquared(Position, Vector3.Clamp(Position, box.Min, box.Max)) < Range * Range;
}
