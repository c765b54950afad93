using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Materials;

/// <summary>
/// Old mirror glass, tarnished at the rim and broken: each pane its own way, from its seed. Sixteen panes share one
/// sheet, and so one draw; a seed also says whether its pane is seen the right way round or mirrored.
/// </summary>
public static class Mirrors
{
    private const int PerRow = 4;
    private const int Size = 128;
    private const int Panes = PerRow * PerRow;

    private static readonly Material Sheet = Surfaces.Painted("MirrorGlass", 1, PaintSheet, PerRow * Size, 0.35f) with
    {
        Relief = 0,
    };

    /// <summary>An upright pane that faces +z.</summary>
    public static ModelBuilder Mirror(this ModelBuilder m, int seed, Point center, float width, float height)
    {
        using (m.At(center))
            return m.Use(Sheet).Picture(default, width, height, Uv(seed, 0, 0), Uv(seed, 1, 1));
    }

    /// <summary>A round pane, facing +z.</summary>
    public static ModelBuilder RoundMirror(this ModelBuilder m, int seed, Point center, float radius) =>
        m.RoundPane(Sheet, center, radius, (u, v) => Uv(seed, u, v));

    /// <summary>Where on the sheet a point of the pane of this seed lies.</summary>
    private static Vector2 Uv(int seed, float u, float v)
    {
        var pane = (int)((uint)seed % Panes);
        if ((uint)seed / Panes % 2 == 1)
            u = 1 - u;
        return new Vector2(pane % PerRow + float.Lerp(0.015f, 0.985f, u), pane / PerRow + float.Lerp(0.015f, 0.985f, v))
            / PerRow;
    }

    private static void PaintSheet(Canvas sheet)
    {
        for (var pane = 0; pane < Panes; pane++)
        {
            var c = new Canvas(Size, Size);
            PaintPane(c, pane);
            sheet.Paste(c, pane % PerRow * Size, pane / PerRow * Size);
        }
    }

    private static void PaintPane(Canvas c, int seed)
    {
        var random = new Random(seed * 7919 + 101);
        c.Shade(
            (u, v) =>
            {
                var rim = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
                var foxed = 0.75f * Maths.SmoothStep(0.55f, 0.8f, Noise.Fbm(u, v, 5, 5, seed + 300));
                var glass = Color.Hex(0x8A9C9E) * (0.7f + 0.4f * Noise.Value((u + v) / 2, 0, 5, 1, seed));
                return Color.Lerp(
                    glass,
                    Color.Hex(0x2A2620),
                    MathF.Max(foxed, 0.65f * Maths.SmoothStep(0.14f, 0, rim))
                );
            }
        );
        c.Peel(Soot, 0.66f + 0.08f * random.NextSingle(), 6, 6, seed);
        switch (seed % 4)
        {
            case 0 or 1:
                Blow(c, random, (0.25f + 0.5f * random.NextSingle(), 0.2f + 0.5f * random.NextSingle()));
                break;
            case 2:
                // Cracked across by the frame's warping, or a knock on its edge.
                var from = (0f, 0.15f + 0.7f * random.NextSingle());
                var run = Crack(c, random, from, random.NextSingle() * 0.8f - 0.4f, 0.07f);
                foreach (var fork in run.Where((_, i) => i > 2 && random.NextSingle() < 0.3f))
                    Crack(c, random, fork, (random.NextSingle() - 0.5f) * 4, 0.05f, 6);
                break;
            default:
                // Struck at a corner.
                var corner = (random.Next(2) * 1f, random.Next(2) * 1f);
                Blow(c, random, (float.Lerp(corner.Item1, 0.5f, 0.1f), float.Lerp(corner.Item2, 0.5f, 0.1f)));
                break;
        }
    }

    /// <summary>A star of cracks from one point, with rings round it and facets that catch the light otherwise.</summary>
    private static void Blow(Canvas c, Random random, (float U, float V) at)
    {
        var count = random.Next(5, 10);
        var start = random.NextSingle() * MathF.Tau;
        var rays = new List<(float U, float V)>[count];
        for (var i = 0; i < count; i++)
        {
            var heading = start + (i + 0.6f * (random.NextSingle() - 0.5f)) * MathF.Tau / count;
            rays[i] = Crack(c, random, at, heading, 0.045f);
        }
        foreach (var ring in (int[])[1, 2 + random.Next(2)])
        {
            for (var i = 0; i < count; i++)
            {
                var (a, b) = (rays[i], rays[(i + 1) % count]);
                if (ring >= a.Count || ring >= b.Count || random.NextSingle() < 0.25f)
                    continue;
                var shade = random.NextSingle() < 0.5f ? Ivory.WithAlpha(0.18f) : Soot.WithAlpha(0.3f);
                if (ring == 1)
                    c.Polygon(shade, at, a[1], b[1]);
                Line(c, a[ring], b[ring]);
            }
        }
        c.Disc(at.U, at.V, 0.02f, Ivory.WithAlpha(0.5f), 0.5f);
    }

    /// <summary>One crack that wanders on from a point until it leaves the pane; gives the points it passed.</summary>
    private static List<(float U, float V)> Crack(
        Canvas c,
        Random random,
        (float U, float V) from,
        float heading,
        float step,
        int most = 40
    )
    {
        List<(float U, float V)> points = [from];
        var (u, v) = from;
        while (points.Count < most && u is > -0.02f and < 1.02f && v is > -0.02f and < 1.02f)
        {
            heading += (random.NextSingle() - 0.5f) * 0.6f;
            var (sin, cos) = MathF.SinCos(heading);
            (u, v) = (u + cos * step, v + sin * step);
            points.Add((u, v));
        }
        for (var i = 1; i < points.Count; i++)
            Line(c, points[i - 1], points[i]);
        return points;
    }

    /// <summary>A crack: a bright edge with its shadow just below it.</summary>
    private static void Line(Canvas c, (float U, float V) a, (float U, float V) b)
    {
        const float Below = 1f / Size;
        c.Stroke(Soot.WithAlpha(0.55f), 0.008f, (a.U, a.V + Below), (b.U, b.V + Below));
        c.Stroke(Ivory.WithAlpha(0.85f), 0.006f, a, b);
    }
}
