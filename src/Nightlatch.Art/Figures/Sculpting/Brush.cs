using System.Runtime.Intrinsics;

namespace Nightlatch.Art.Figures;

/// <summary>Marks for painting and sculpting by position. Each gives its cover, 0 to 1.</summary>
public static class Brush
{
    private const int XStep = 374761393;
    private const int YStep = 668265263;
    private const int ZStep = 1442695041;

    /// <summary>What a step to each corner of a cube adds to the seed of its low corner, x counting fastest.</summary>
    private static readonly Vector256<int> CornerSteps =
        Vector256.Create(0, 1, 0, 1, 0, 1, 0, 1) * XStep
        + Vector256.Create(0, 0, 1, 1, 0, 0, 1, 1) * YStep
        + Vector256.Create(0, 0, 0, 0, 1, 1, 1, 1) * ZStep;

    /// <summary>Smooth noise that changes about once a unit.</summary>
    public static float Noise(Vector3 p)
    {
        var (x, y, z) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
        var t = p - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        // The chances of the cube's eight corners, worked out together, in the order of CornerSteps.
        var corner = Chances(Vector256.Create(Seeded(x, y, z)) + CornerSteps);
        float Edge(int up, int back) => float.Lerp(corner[2 * up + 4 * back], corner[2 * up + 4 * back + 1], t.X);
        float Side(int back) => float.Lerp(Edge(0, back), Edge(1, back), t.Y);
        return float.Lerp(Side(0), Side(1), t.Z);
    }

    /// <summary>Noise with finer noise on it.</summary>
    public static float Cloud(Vector3 p) => 0.57f * Noise(p) + 0.28f * Noise(p * 2.3f) + 0.15f * Noise(p * 5.9f);

    /// <summary>A wandering offset, -1 to 1 on each axis. Each <paramref name="channel"/> wanders its own way.</summary>
    public static Vector3 Wobble(float time, int channel) =>
        2 * new Vector3(Noise(new(time, channel, 0)), Noise(new(time, channel, 1)), Noise(new(time, channel, 2)))
        - Vector3.One;

    /// <summary>Ragged stains that cover more as <paramref name="amount"/> goes from 0 to 1.</summary>
    public static float Blotch(Vector3 p, float amount) =>
        Maths.SmoothStep(0.84f - 0.55f * amount, 0.94f - 0.55f * amount, Cloud(p));

    /// <summary>A fixed number from 0 to 1 for each set of whole numbers.</summary>
    public static float Chance(int x, int y = 0, int z = 0)
    {
        var hash = (uint)Seeded(x, y, z);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>A soft oval that fades away from its middle.</summary>
    public static float Blob(Vector2 p, float x, float y, float width, float height) =>
        MathF.Exp(-((p - new Vector2(x, y)) / new Vector2(width, height)).LengthSquared());

    /// <summary>A crisp disc.</summary>
    public static float Dot(Vector2 p, float x, float y, float radius) =>
        Band(Vector2.Distance(p, new(x, y)), 0, radius, radius * 0.2f);

    /// <summary>A soft line between two points.</summary>
    public static float Stroke(Vector2 p, Vector2 from, Vector2 to, float width)
    {
        var along = Maths.Clamp01(Vector2.Dot(p - from, to - from) / (to - from).LengthSquared());
        return Band(Vector2.Distance(p, Vector2.Lerp(from, to, along)), 0, width, width);
    }

    /// <summary>Full within <paramref name="half"/> of <paramref name="middle"/>, with edges that blur a little.</summary>
    public static float Band(float value, float middle, float half, float blur = 0.008f) =>
        1 - Maths.SmoothStep(half - blur, half + blur, MathF.Abs(value - middle));

    /// <summary>How far a value is from the nearest whole number of periods.</summary>
    public static float Repeat(float value, float period) => MathF.IEEERemainder(value, period);

    public static Color Mix(this Color under, Color over, float cover) => Color.Lerp(under, over, cover);

    public static Color Mix(this Color under, int over, float cover) => Color.Lerp(under, Color.Hex(over), cover);

    public static Color Shade(this Color color, float cover) => color * (1 - Maths.Clamp01(cover));

    /// <summary>A point seen from the front.</summary>
    public static Vector2 Front(this Vector3 p) => new(p.X, p.Y);

    /// <summary>A point seen from the front, with the left half folded onto the right.</summary>
    public static Vector2 Folded(this Vector3 p) => new(MathF.Abs(p.X), p.Y);

    private static int Seeded(int x, int y, int z) => x * XStep + y * YStep + z * ZStep + 1013904223;

    /// <summary><see cref="Chance"/> of eight seeds at once.</summary>
    private static Vector256<float> Chances(Vector256<int> seeds)
    {
        var hash = seeds.AsUInt32();
        hash = (hash ^ hash >>> 13) * 1274126177;
        return Vector256.ConvertToSingle(((hash ^ hash >>> 16) & Vector256.Create(0xFFFFu)).AsInt32()) / 65535f;
    }
}
