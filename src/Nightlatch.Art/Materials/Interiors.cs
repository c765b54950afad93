/*
 * Works out floors and walls point by point from u and v, with repeats for the pattern and noise
 * for the wear. Trellis, Ferns and Moons only supply a motif; Paper lays the ground, repeats the
 * motif and ages the whole. Panelling and Lath rework a finish that Timber or Walls has painted,
 * so that call comes first. Seeds are fixed numbers, which keeps a surface's pattern from changing
 * between runs.
 */
namespace Nightlatch.Art.Materials;

/// <summary>The floors and walls of a house that was once a fine one.</summary>
internal static class Interiors
{
    private static readonly Color Ink = Color.Grey(0.48f);

    /// <summary>Three bays of raised panels: a tall one to the height of a dado, and a small one over it.</summary>
    public static void Panelling(Canvas c)
    {
        Timber.Grain(c);
        // The relief is 0 on the frame, about -1 from 0.01 to 0.015 inside a panel, and 0 again
        // from 0.05 on, so frame and field stand level with a groove between them.
        c.Shade(
                (u, v, wood) =>
                    wood
                    * (
                        Inset(u, v) is > 0 and < 0.018f ? 0.55f
                        : Inset(u, v) > 0 ? 0.95f
                        : 0.82f
                    )
            )
            .Emboss(
                0.5f,
                (u, v) => Maths.SmoothStep(0.015f, 0.05f, Inset(u, v)) - Maths.SmoothStep(-0.01f, 0.01f, Inset(u, v))
            )
            .Runs(Tints.Damp.WithAlpha(0.3f), 50);

        // Positive inside a panel, negative on the frame. Max accepts either panel, v from 0.02 to
        // 0.26 or from 0.38 to 0.82, and Min then demands the bay's width as well. On the rail at
        // v = 0.32 the result is -0.06 or less.
        static float Inset(float u, float v) =>
            MathF.Min(
                0.125f - MathF.Abs(u * 3 % 1 - 0.5f) / 3,
                MathF.Max(0.22f - MathF.Abs(v - 0.6f), 0.12f - MathF.Abs(v - 0.14f))
            );
    }

    /// <summary>Blocks laid in chevrons.</summary>
    public static void Parquet(Canvas c) =>
        c.Shade(
                (u, v) =>
                {
                    var (column, across) = ((int)(u * 6), u * 6 % 1);
                    // The slant climbs 3 blocks across a column and is mirrored in odd ones, so
                    // the blocks meet at the edges: column 0 ends at 3, where column 1 starts.
                    var along = v * 18 + 3 * (column % 2 == 0 ? across : 1 - across);
                    // Measured in block heights: a column is 1/6 wide and a block 1/18 high, hence
                    // the 3.
                    var joint = MathF.Min(MathF.Min(across, 1 - across) * 3, MathF.Min(along % 1, 1 - along % 1));
                    var wood = Color.Lerp(
                        Color.Hex(0x6A4428),
                        Color.Hex(0xA87848),
                        Noise.Hash(column, (int)along % 18, 51)
                    );
                    return wood
                        * (
                            0.45f
                            + 0.45f * Maths.SmoothStep(0, 0.14f, joint)
                            + 0.15f * Noise.Value(u, along / 18, 6, 90, 51)
                        );
                }
            )
            .Grime(0.3f, 51);

    /// <summary>A pattern of lozenges, trodden bald in places.</summary>
    public static void Carpet(Canvas c) =>
        c.Shade(
                (u, v) =>
                {
                    var lozenge = MathF.Abs(u * 6 % 1 - 0.5f) + MathF.Abs(v * 6 % 1 - 0.5f);
                    // The band round 0.5 is where a lozenge touches the sides of its cell, so it
                    // joins its neighbours in a lattice. Above 0.9, four corners make one dot.
                    var pile = lozenge switch
                    {
                        < 0.09f or > 0.9f => 1,
                        > 0.2f and < 0.27f => 0.55f,
                        > 0.46f and < 0.54f => 0.95f,
                        _ => 0.72f,
                    };
                    return Color.Grey(pile * (0.85f + 0.2f * Noise.Value(u, v, 128, 128, 52)));
                }
            )
            .Wash(Color.Grey(0.75f), (u, v) => Maths.SmoothStep(0.5f, 0.75f, Noise.Fbm(u, v, 3, 3, 52)))
            .Blots(Tints.Damp.WithAlpha(0.25f), 52)
            .Grime(0.25f, 52);

    /// <summary>An oval rug with a wreath of roses, and nothing in the corners of the picture.</summary>
    public static void RoseRug(Canvas c)
    {
        c.Shade(
            (u, v) =>
                Vector2.Distance(new(u, v), new(0.5f)) switch
                {
                    > 0.495f => Color.Grey(0.8f).WithAlpha(0),
                    > 0.47f or > 0.35f and < 0.36f or > 0.15f and < 0.158f => Color.Grey(0.95f),
                    > 0.36f or < 0.15f => Color.Grey(0.42f),
                    _ => Color.Grey(0.7f),
                }
        );
        // The first two radii run down the middle of a band, 0.36 to 0.47 and 0.158 to 0.35. At
        // radius 0 the arc shrinks to a point, leaving one large rose.
        foreach (var (radius, count, size) in new[] { (0.415f, 22, 0.03f), (0.255f, 9, 0.04f), (0f, 2, 0.075f) })
        {
            foreach (var (u, v) in Outline.Arc(0.5f, 0.5f, radius, 0, 360, count))
            {
                foreach (var (x, y) in Outline.Arc(u, v, size, 0, 288, 4))
                    c.Disc(x, y, size * 0.42f, Tints.Olive);
                c.Disc(u, v, size * 0.85f, Color.Hex(0xF0B8A8))
                    .Ring(u, v, size * 0.5f, size * 0.14f, Tints.Wine)
                    .Disc(u, v, size * 0.15f, Tints.Wine);
            }
        }
        c.Shade(
            (u, v, pile) => pile * (0.55f + 0.2f * Noise.Value(u, v, 128, 128, 57) + 0.45f * Noise.Fbm(u, v, 4, 4, 57))
        );
    }

    /// <summary>
    /// The strokes span half a cell, 1/16 of the width and 1/12 of the height, so they must change
    /// along with the counts 8 and 6.
    /// </summary>
    public static void Trellis(Canvas c) =>
        Paper(
            c,
            8,
            6,
            53,
            (u, v) =>
                c.Stroke(Ink, 0.004f, (u - 1 / 16f, v), (u, v - 1 / 12f), (u + 1 / 16f, v))
                    .Ellipse(u, v, 0.007f, 0.02f, Ink)
                    .Ellipse(u, v, 0.016f, 0.006f, Ink)
                    .Disc(u, v, 0.004f, Color.White)
        );

    public static void Ferns(Canvas c) =>
        Paper(
            c,
            6,
            3,
            54,
            (u, v) =>
            {
                for (var i = 0; i < 9; i++)
                {
                    var (x, y, reach) = (u + i * i * 0.0004f, v - i * 0.016f, 0.042f - i * 0.004f);
                    c.Stroke(Ink, 0.007f, (x - reach, y - 0.018f), (x, y), (x + reach, y - 0.012f))
                        .Stroke(Ink, 0.003f, (x, y), (x - i * 0.0008f, y + 0.02f));
                }
            }
        );

    public static void Moons(Canvas c) =>
        Paper(
            c,
            5,
            4,
            55,
            (u, v) =>
            {
                // The second disc bites a crescent out of the first, and so must match the grey
                // that Paper fills with.
                c.Disc(u, v, 0.028f, Color.White).Disc(u + 0.014f, v - 0.007f, 0.024f, Color.Grey(0.8f));
                c.Polygon(Ink, [.. Outline.Cog(5, 0.005f, 0.013f).Select(p => (u + 0.1f + p.X, v + p.Y))]);
            }
        );

    /// <summary>Plaster that has come away from its laths, in patches with soft, shadowed edges.</summary>
    public static void Lath(Canvas c)
    {
        Walls.Plaster(c);
        c.Runs(Tints.Damp.WithAlpha(0.6f), 56)
            .Shade(
                (u, v, plaster) =>
                {
                    var wear = Noise.Fbm(u, v, 3, 3, 56, 5);
                    // Both steps read the same wear and meet at 0.652, so the plaster darkens to
                    // half just before the lath shows, which gives each hole a shadowed rim.
                    var bare = Maths.SmoothStep(0.652f, 0.664f, wear);
                    var broken = Maths.SmoothStep(0.635f, 0.652f, wear);
                    var lath =
                        v * 40 % 1 < 0.3f ? Tints.Soot * 0.6f : Tints.Oak * (0.55f + 0.3f * Noise.Hash((int)(v * 40)));
                    return Color.Lerp(Color.Lerp(plaster, plaster * 0.5f, broken), lath, bare);
                }
            );
    }

    private static void Paper(Canvas c, int across, int down, int seed, Action<float, float> motif)
    {
        c.Fill(Color.Grey(0.8f));
        Walls.Repeat(across, down, motif);
        Walls.Neglect(Walls.Seams(c), seed, down: 2);
    }
}
