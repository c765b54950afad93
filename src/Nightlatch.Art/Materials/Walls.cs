/*
 * Paints wall finishes in layers, from a ground through pattern to decay. Plaster, Paint and
 * TwoTone start with Skim, which fills and roughens the canvas; the wallpapers fill it themselves,
 * print a pattern and rule the strip joints with Seams. Neglect comes after these so that its
 * peeling, runs and grime fall across pattern and joints alike. Positions are fractions of the
 * picture, with v growing downwards.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Plaster, paint and wallpaper.</summary>
internal static class Walls
{
    private static readonly Color BarePlaster = Color.Hex(0x9A907C);
    private static readonly Color Seepage = Color.Hex(0x4C3A1C);

    public static void Plaster(Canvas c) =>
        Skim(c, Color.Hex(0xE0DCD0)).Blots(Seepage.WithAlpha(0.2f), 20).Cracks(5, 20).Grime(0.2f, 20);

    public static void Paint(Canvas c) =>
        Skim(c, Color.Grey(0.9f))
            .Peel(Color.Hex(0xB4A894), 0.69f, 6, 5, 21)
            .Runs(Seepage.WithAlpha(0.4f), 21)
            .Grime(0.18f, 21);

    public static void TwoTone(Canvas c)
    {
        const float Dado = 0.6f;
        // The lower colour and the line above it go on before the decay, so peeling breaks through
        // both. The 0.92 alpha lets a little of the ground show.
        Neglect(
            Skim(c, Color.Hex(0xCCC4A4))
                .Rect(0, Dado, 1, 1, Color.Hex(0x40634E).WithAlpha(0.92f))
                .Rect(0, Dado - 0.014f, 1, Dado, Color.Hex(0x2C2E26)),
            22,
            down: 6,
            beyond: 0.69f
        );
    }

    public static void Damask(Canvas c)
    {
        var ink = Color.Hex(0xA2855A);
        c.Fill(Color.Hex(0x6A3A36));
        Repeat(
            6,
            4,
            (u, v) =>
            {
                c.Ellipse(u, v - 0.018f, 0.009f, 0.034f, ink).Disc(u, v + 0.04f, 0.007f, ink);
                foreach (var side in new[] { -1, 1 })
                {
                    // The faint last stroke starts 0.125 above the motif, midway to the next one
                    // up, and ends 1/12 to the side, midway to the next in the row. Neighbours'
                    // strokes meet it at both points, so the vines join into a net. These offsets
                    // come from the repeat of 6 by 4 and must change with it.
                    c.Stroke(
                            ink,
                            0.007f,
                            (u, v + 0.022f),
                            (u + side * 0.016f, v - 0.008f),
                            (u + side * 0.03f, v - 0.016f),
                            (u + side * 0.036f, v - 0.004f)
                        )
                        .Stroke(
                            ink,
                            0.004f,
                            (u, v + 0.022f),
                            (u + side * 0.016f, v + 0.036f),
                            (u + side * 0.024f, v + 0.026f)
                        )
                        .Stroke(
                            ink.WithAlpha(0.5f),
                            0.003f,
                            (u, v - 0.125f),
                            (u + side * 0.018f, v - 0.085f),
                            (u + side * 0.065f, v - 0.04f),
                            (u + side / 12f, v)
                        );
                }
            }
        );
        Neglect(Seams(c), 23, down: 2);
    }

    public static void Stripes(Canvas c)
    {
        const int Count = 14;
        c.Fill(Color.Hex(0xA8A484));
        // The counter is a float because i / Count would otherwise be a whole-number division and
        // give 0 for each stripe.
        for (var i = 0f; i < Count; i++)
        {
            c.Rect(i / Count, 0, (i + 0.42f) / Count, 1, Color.Hex(0x586E5C));
            c.Rect((i + 0.48f) / Count, 0, (i + 0.52f) / Count, 1, Color.Hex(0x74603C));
            // Dots at 0.76 sit midway between the thin line's end at 0.52 and the next band at 1.
            for (var dot = 0f; dot < 24; dot++)
                c.Ellipse((i + 0.76f) / Count, dot / 24, 0.004f, 0.008f, Color.Hex(0x74603C));
        }
        Neglect(Seams(c), 24, down: 2);
    }

    public static void Flowers(Canvas c)
    {
        var leaf = Color.Hex(0x66704C);
        c.Fill(Color.Hex(0xB8A67E));
        Repeat(
            7,
            6,
            (u, v) =>
            {
                c.Stroke(leaf, 0.003f, (u, v), (u + 0.002f, v + 0.025f), (u - 0.008f, v + 0.045f))
                    .Stroke(leaf, 0.007f, (u + 0.005f, v + 0.03f), (u + 0.016f, v + 0.023f))
                    .Stroke(leaf, 0.007f, (u - 0.005f, v + 0.027f), (u - 0.015f, v + 0.022f));
                // From 18 to 306 degrees in 4 steps is 72 degrees a step, a fifth of a turn. Going
                // on to 378 would paint the first petal twice.
                foreach (var (x, y) in Outline.Arc(u, v, 0.01f, 18, 306, 4))
                    c.Disc(x, y, 0.007f, Color.Hex(0x985450));
                c.Disc(u, v, 0.004f, Tints.Cream);
            }
        );
        Neglect(Seams(c), 25, down: 2);
    }

    private static Canvas Skim(Canvas c, Color color) =>
        c.Fill(color).Emboss(0.4f, (u, v) => Noise.Fbm(u, v, 14, 14, 26, 3));

    public static Canvas Seams(Canvas c)
    {
        for (var strip = 0f; strip < 4; strip++)
            c.Rect(strip / 4, 0, strip / 4 + 0.002f, 1, Seepage.WithAlpha(0.45f));
        return c;
    }

    public static void Neglect(Canvas c, int seed, int down, float beyond = 0.665f) =>
        c.Peel(BarePlaster, beyond, 7, down, seed).Runs(Seepage.WithAlpha(0.55f), seed).Grime(0.25f, seed);

    /// <summary>A half-drop repeat, as wallpaper is printed.</summary>
    public static void Repeat(int across, int down, Action<float, float> motif)
    {
        // Rows lie half a repeat apart and odd ones shift by half a column, so the motif runs
        // across * down * 2 times. With 6 by 4, row 1 and column 0 land at (0.083, 0.125).
        for (var row = 0; row < down * 2; row++)
        {
            for (var column = 0; column < across; column++)
                motif((column + row % 2 * 0.5f) / across, row * 0.5f / down);
        }
    }
}
