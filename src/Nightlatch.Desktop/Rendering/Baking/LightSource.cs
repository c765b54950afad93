using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>A lamp as the light sums see it. The moon is one too, a long way off.</summary>
internal readonly record struct LightSource(Vector3 Position, Vector3 Color, float Range)
{
    /// <summary>Rays stop this far short, so that a lamp is not shadowed by its own bulb and holder.</summary>
    public const float Clearance = 0.4f;

    private const float BulbStrength = 3.4f;
    private const float MoonDistance = 5000f;

    public bool OnMains { get; init; }
    public float Flicker { get; init; }

    /// <summary>The size of what glows, which sets how soft the shadows are.</summary>
    public float Radius { get; init; } = 0.12f;

    public static LightSource Of(Lamp lamp) =>
        new(
            lamp.Owner.Position,
            Vector3.Lerp(lamp.Color.Rgb, Light.Linear(lamp.Color), 0.6f) * (lamp.Intensity * BulbStrength),
            lamp.Range
        )
        {
            OnMains = lamp.OnMains,
            Flicker = lamp.Flicker,
        };

    public static LightSource Moon(Vector3 towards, Vector3 color) =>
        new(towards * MoonDistance, color, MoonDistance * 100) { Radius = MoonDistance * 0.012f };

    /// <summary>The night sky's glow through a window, which a room has whether or not it faces the moon.</summary>
    public static LightSource SkyAt(Passage window)
    {
        var opening = window.Portal.Opening;
        var breadth = MathF.Min(opening.Size.Length() / 4, 1.2f);
        var place = opening.Center + (window.Onwards * 1.5f + Vector3.UnitY * 0.8f) * breadth;
        return new(place, Mood.Moonlight * 1.7f * breadth, Range: 20) { Radius = breadth * 0.6f };
    }

    /// <summary>The share of the lamp's light that is left at a point, were nothing in the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float FalloffAt(float distance)
    {
        var reach = distance * distance / (Range * Range);
        var window = float.MaxNative(1 - reach, 0);
        return window * window / (1 + 90 * reach);
    }

    /// <summary>Lamps throw most of their light downwards, which gathers it into pools and leaves the ceilings dim.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ShareTowards(Vector3 toLamp)
    {
        var below = 0.5f + 0.5f * toLamp.Y;
        return 0.2f + 0.8f * below * below;
    }

    public bool Reaches(Bounds box) =>
        Vector3.DistanceSquared(Position, Vector3.Clamp(Position, box.Min, box.Max)) < Range * Range;
}
