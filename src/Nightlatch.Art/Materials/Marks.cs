/*
 * Sheet paints each mark on a small canvas of its own and pastes it into the grid that
 * Decals.Decal reads back. Paint draws one mark, from strokes and discs or from a formula for
 * opacity at each point; Blot gives several of them a ragged outline, and Scuff wears away part of
 * what is already drawn, so it comes last. The ink is white because Decal supplies the colour.
 * Chance comes from seeded numbers and noise, so the marks do not change between runs.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Paints the decals, in white on nothing, and dirty glass.</summary>
internal static class Marks
{
    private static readonly Color Ink = Color.White;

    public static void Glass(Canvas c) =>
        c.Shade(
            (u, v) =>
                Color.Hex(0xA8C0BC).WithAlpha(0.1f + 0.3f * Noise.Fbm(u, v, 8, 2, 80) * Noise.Value(u, v, 3, 3, 81))
        );

    public static void Sheet(Canvas sheet)
    {
        var size = sheet.Width / Decals.PerRow;
        foreach (var mark in Enum.GetValues<Mark>())
        {
            // The clear ground is white too, so the marks differ from it in opacity alone.
            var c = new Canvas(size, size).Fill(Ink.WithAlpha(0));
            // Seeded by the mark's own number: an extra draw in one mark leaves the others as they
            // were, but reordering the enum changes them.
            Paint(c, mark, new Random((int)mark));
            // The same column and row as in Decals.Decal, and the two must stay in step: NoWayOut
            // is 10, so column 2, row 2. Sixteen marks fill the four rows.
            sheet.Paste(c, (int)mark % Decals.PerRow * size, (int)mark / Decals.PerRow * size);
        }
    }

    private static void Paint(Canvas c, Mark mark, Random random)
    {
        switch (mark)
        {
            case Mark.Cobweb:
                Cobweb(c);
                break;
            case Mark.Stain:
                // Blot's distance factor is at least 0.6 + 1.5 * 0.28 = 1.02, so it falls to 0
                // within 0.47 / 1.02 = 0.46 of the centre and the stain cannot reach the edge.
                c.Wash(Ink, (u, v) => 0.75f * Maths.SmoothStep(0, 0.1f, Blot(u, v, 3)));
                break;
            case Mark.Splatter:
                c.Wash(Ink, (u, v) => (Blot(u, v, 7) - 0.18f) * 40);
                for (var i = 0; i < 50; i++)
                    c.Disc(Between(0.1f, 0.9f), Between(0.1f, 0.9f), Between(0.003f, 0.018f), Ink);
                break;
            case Mark.Drips:
                // The first factor sets the length of each drip: where the noise is 0.5, it ends
                // at v = 0.7 - 0.05 = 0.65. The others fade the sides and soften the top.
                c.Wash(
                    Ink,
                    (u, v) =>
                        0.7f
                        * Maths.SmoothStep(0, 0.7f, Noise.Fbm(u, v, 18, 1, 82, 3) * 1.4f - v - 0.05f)
                        * Maths.SmoothStep(0.48f, 0.25f, MathF.Abs(u - 0.5f))
                        * Maths.SmoothStep(0.02f, 0.08f + 0.3f * MathF.Abs(u - 0.5f), v)
                );
                break;
            case Mark.Tally:
                for (var i = 0; i < 57; i++)
                {
                    // Groups of five, three to a row. Stroke 9 closes the second group: u is 0.08
                    // + 0.3 + 0.22 = 0.6, and its slash runs back from 0.58 to 0.35, across the
                    // uprights at 0.38 to 0.545.
                    var (u, v) = (
                        0.08f + i / 5 % 3 * 0.3f + i % 5 * 0.055f,
                        0.08f + i / 15 * 0.22f + Between(0, 0.025f)
                    );
                    if (i % 5 < 4)
                        c.Stroke(Ink, 0.012f, (u, v), (u + Between(-0.015f, 0.015f), v + 0.15f));
                    else
                        c.Stroke(Ink, 0.012f, (u - 0.25f, v + 0.12f), (u - 0.02f, v + 0.03f));
                }
                break;
            case Mark.Handprint:
                c.Ellipse(0.5f, 0.55f, 0.17f, 0.17f, Ink).Stroke(Ink, 0.075f, (0.33f, 0.58f), (0.2f, 0.43f));
                // Four fingers, from -1.5 to 1.5. Squaring makes the outer ones shorter, with tips
                // at 0.18 against 0.1.
                for (var finger = -1.5f; finger < 2; finger++)
                {
                    c.Stroke(
                        Ink,
                        0.065f,
                        (0.5f + finger * 0.085f, 0.37f),
                        (0.5f + finger * 0.14f, 0.09f + finger * finger * 0.04f)
                    );
                    c.Stroke(
                        Ink,
                        0.016f,
                        (0.5f + finger * 0.07f, 0.65f),
                        (0.5f + finger * 0.07f, Between(0.75f, 0.95f))
                    );
                }
                Scuff(c);
                break;
            case Mark.Scratches:
                for (var nail = 0.25f; nail < 0.7f; nail += 0.12f)
                    c.Stroke(
                        Ink,
                        0.018f,
                        (nail, Between(0.08f, 0.2f)),
                        (nail + 0.1f, 0.5f),
                        (nail + 0.12f, Between(0.75f, 0.92f))
                    );
                Scuff(c);
                break;
            case Mark.Crack:
                c.Wash(
                    Ink,
                    (u, v) =>
                        Maths.SmoothStep(0.09f, 0.02f, Noise.Cells(u + 0.1f * Noise.Fbm(u, v, 8, 8), v, 4, 83).Edge)
                        * Blot(u, v, 2)
                        * 6
                );
                break;
            case Mark.Mould:
                c.Wash(
                    Ink,
                    (u, v) => Maths.SmoothStep(-0.02f, 0.4f, Blot(u, v, 4)) * (0.2f + Noise.Fbm(u, v, 32, 32, 84, 2))
                );
                break;
            case Mark.Smear:
                c.Wash(Ink, Dragged);
                break;
            case Mark.NoWayOut:
                Scrawl(c, "NO", "WAY", "OUT");
                break;
            case Mark.TheyHearYou:
                Scrawl(c, "THEY", "HEAR", "YOU");
                break;
            case Mark.Straw:
                for (var i = 0; i < 160; i++)
                {
                    // Two draws added together crowd the straws towards the middle, and with ends
                    // at most 0.1 away none leaves the picture.
                    var (u, v) = (Between(0.1f, 0.5f) + Between(0, 0.4f), Between(0.1f, 0.5f) + Between(0, 0.4f));
                    c.Stroke(
                        Ink * Between(0.5f, 1),
                        0.008f,
                        (u, v),
                        (u + Between(-0.1f, 0.1f), v + Between(-0.1f, 0.1f))
                    );
                }
                break;
            case Mark.Shadow:
                c.Disc(0.5f, 0.5f, 0.48f, Ink, softness: 0.8f);
                break;
            case Mark.Eye:
                // The lids are arcs from circles centred 0.3 below and above the eye, cut where
                // they meet, near (0.1, 0.5) and (0.9, 0.5).
                c.Stroke(Ink, 0.03f, Outline.Arc(0.5f, 0.8f, 0.5f, 217, 323, 8))
                    .Stroke(Ink, 0.03f, Outline.Arc(0.5f, 0.2f, 0.5f, 37, 143, 8));
                Scuff(c.Ring(0.5f, 0.5f, 0.15f, 0.03f, Ink).Disc(0.5f, 0.5f, 0.06f, Ink));
                break;
            case Mark.Footprints:
                foreach (var (u, v) in new[] { (0.38f, 0.66f), (0.62f, 0.2f) })
                    c.Ellipse(u, v, 0.065f, 0.11f, Ink).Rect(u - 0.05f, v + 0.13f, u + 0.05f, v + 0.22f, Ink, 0.03f);
                Scuff(c);
                break;
        }

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    /// <summary>A wavering trail that thins out into streaks.</summary>
    private static float Dragged(float u, float v)
    {
        var aside = u - 0.5f - 0.07f * MathF.Sin(v * 6);
        // Sampled by distance from the wavering middle line, so the streaks bend with the trail.
        var streaks = Noise.Fbm(aside + 0.5f, v, 30, 2, 85, 2);
        // The last factor ends the trail: where streaks is 0.5 it thins from v = 0.5 and is gone
        // at 0.8.
        return 0.85f
            * Maths.SmoothStep(0.2f, 0.1f, MathF.Abs(aside) + 0.1f * Noise.Fbm(u, v, 8, 8, 87) - 0.03f)
            * Maths.SmoothStep(0.02f, 0.14f, v)
            * Maths.SmoothStep(0, 0.3f, streaks + 0.3f - v);
    }

    /// <summary>Positive inside a ragged patch that keeps clear of the picture's edges.</summary>
    private static float Blot(float u, float v, int lobes) =>
        0.47f
        - Vector2.Distance(new(u, v), new(0.5f))
            * (0.6f + 1.5f * MathF.Max(0.28f, Noise.Fbm(u, v, lobes, lobes, lobes)));

    private static void Scuff(Canvas c) =>
        c.Shade(
            (u, v, under) => under.WithAlpha(under.A * Maths.SmoothStep(0.15f, 0.55f, Noise.Fbm(u, v, 16, 16, 86, 2)))
        );

    private static void Scrawl(Canvas c, params string[] lines)
    {
        // Lines sit at 0.2, 0.5 and 0.8, so three is the most that fit.
        for (var i = 0; i < lines.Length; i++)
            c.Text(lines[i], 0.5f, 0.2f + 0.3f * i, 0.22f, Ink, shake: 1);
        Scuff(c);
    }

    private static void Cobweb(Canvas c)
    {
        var silk = Ink.WithAlpha(0.6f);
        var spokes = Outline.Arc(0, 0, 1, 2, 88, 6);
        c.Disc(0, 0, 0.8f, Ink.WithAlpha(0.25f), softness: 1);
        for (var i = 0; i < spokes.Length; i++)
        {
            var (x, y) = spokes[i];
            c.Stroke(silk, 0.006f, (0, 0), (x * 0.92f, y * 0.92f));
            // Threads run back to the spoke before, which the first spoke lacks.
            for (var ring = 1; ring < 9 && i > 0; ring++)
            {
                var (reach, (u, v)) = (ring * 0.1f, spokes[i - 1]);
                // Leaves gaps where the hash is low. The middle point uses 0.46 in place of the
                // 0.5 of a true midpoint, so the thread sags towards the corner.
                if (Noise.Hash(i, ring) > 0.15f)
                    c.Stroke(
                        silk,
                        0.004f,
                        (x * reach, y * reach),
                        ((x + u) * reach * 0.46f, (y + v) * reach * 0.46f),
                        (u * reach, v * reach)
                    );
            }
        }
    }
}
