/*
 * Paints the picture for each Prints value onto a canvas the caller supplies. Paint chooses the
 * recipe, and the helpers draw on that same canvas and hand it back, so calls can be nested or
 * chained. Later paint covers earlier paint, so recipes work from background to detail. Some only
 * add ink and need paper already laid, while Sitter, Night, Poison and the danger sign replace
 * every pixel first. Places are shares of the picture, with v growing downwards.
 */
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Materials;

/// <summary>Paints the <see cref="Prints"/>, each on a square of blank paper.</summary>
internal static class Artwork
{
    /// <summary>
    /// Faces use this as it is, necks and noses at 0.6 of it, so a change here shifts them
    /// together.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xC8B08C);

    /// <summary>
    /// Nested calls run from the inside out: the newspaper gets its headline, then the right
    /// column, then three lines at 0.72 under the photograph, which ends at 0.65. The wanted poster
    /// lays its cream bands over the sitter to make room for words. In the moor and ship pictures
    /// the factor of 60 takes a wash from nothing to full within about a sixtieth of the height,
    /// giving a crisp edge. The ship's sea comes after the hull and so hides its bottom. A value
    /// with no arm of its own gets the poison label.
    /// </summary>
    public static Canvas Paint(Canvas c, Prints print) =>
        print switch
        {
            Prints.Letter => Lines(c, 0.12f, 0.88f, 0.14f, 10),
            Prints.Newspaper => Lines(
                    Lines(c.Text("MISSING", 0.5f, 0.12f, 0.13f, Soot, 0.2f), 0.55f, 0.93f, 0.27f, 9),
                    0.07f,
                    0.48f,
                    0.72f,
                    3
                )
                .Rect(0.07f, 0.25f, 0.48f, 0.65f, Grey)
                .Disc(0.275f, 0.42f, 0.09f, Soot)
                .Rect(0.13f, 0.52f, 0.42f, 0.65f, Soot, 0.05f),
            Prints.ClockFace => ClockFace(c),
            Prints.Calendar => Calendar(c),
            Prints.Warden => Sitter(c, Color.Hex(0x3C3424), Color.Hex(0x1C2434), Grey)
                .Polygon(Color.Hex(0x1C2434), (0.3f, 0.14f), (0.7f, 0.14f), (0.65f, 0.3f), (0.35f, 0.3f))
                .Disc(0.5f, 0.21f, 0.03f, Brass)
                .Stroke(Grey, 0.035f, (0.41f, 0.53f), (0.5f, 0.485f), (0.59f, 0.53f))
                .Disc(0.5f, 0.8f, 0.018f, Brass)
                .Disc(0.5f, 0.92f, 0.018f, Brass),
            Prints.Widow => Sitter(c, Color.Hex(0x34403A), Color.Hex(0x141214), Soot)
                .Disc(0.5f, 0.14f, 0.08f, Soot)
                .Disc(0.5f, 0.74f, 0.03f, Red),
            Prints.Child => Sitter(c, Color.Hex(0x4A2C28), Cream * 0.75f, Oak)
                .Stroke(
                    Ivory,
                    0.012f,
                    (0.34f, 0.34f),
                    (0.66f, 0.43f),
                    (0.35f, 0.39f),
                    (0.64f, 0.33f),
                    (0.37f, 0.45f),
                    (0.67f, 0.38f)
                ),
            Prints.Moor => Night(c)
                .Wash(Color.Hex(0x1C2018), (u, v) => (v - 0.6f - 0.2f * Noise.Fbm(u, 0, 2, 1)) * 60)
                .Polygon(
                    Soot * 0.6f,
                    (0.2f, 0.75f),
                    (0.2f, 0.52f),
                    (0.31f, 0.4f),
                    (0.37f, 0.46f),
                    (0.37f, 0.38f),
                    (0.41f, 0.38f),
                    (0.43f, 0.75f)
                )
                .Rect(0.28f, 0.54f, 0.32f, 0.6f, Yellow),
            Prints.Ship => Night(c)
                .Polygon(Cream * 0.8f, (0.42f, 0.2f), (0.62f, 0.6f), (0.45f, 0.62f))
                .Polygon(Cream * 0.6f, (0.39f, 0.26f), (0.42f, 0.62f), (0.22f, 0.64f))
                .Polygon(Soot, (0.16f, 0.68f), (0.7f, 0.62f), (0.6f, 0.8f), (0.26f, 0.8f))
                .Wash(
                    Color.Hex(0x24444C),
                    (u, v) => (v - 0.74f - 0.025f * MathF.Sin(u * 26)) * 60 * Noise.Fbm(u, v, 4, 20)
                ),
            Prints.Rules => Lines(
                c.Text("SILENCE", 0.5f, 0.14f, 0.13f, Red, 0.2f).Text("AT ALL TIMES", 0.5f, 0.3f, 0.075f, Soot),
                0.12f,
                0.88f,
                0.45f,
                6
            ),
            Prints.Wanted => Sitter(c, Hessian, Soot, Soot)
                .Rect(0, 0, 1, 0.19f, Cream)
                .Rect(0, 0.82f, 1, 1, Cream)
                .Text("WANTED", 0.5f, 0.1f, 0.13f, Soot, 0.2f)
                .Text("REWARD", 0.5f, 0.91f, 0.1f, Red),
            Prints.EyeChart => c.Text("H", 0.5f, 0.18f, 0.24f, Soot, 0.2f)
                .Text("E I S", 0.5f, 0.45f, 0.15f, Soot)
                .Text("B E H I", 0.5f, 0.66f, 0.1f, Soot)
                .Text("N D Y O U", 0.5f, 0.84f, 0.07f, Soot),
            Prints.Danger => c.Fill(Yellow)
                .Stroke(Soot, 0.04f, (0.5f, 0.08f), (0.85f, 0.68f), (0.15f, 0.68f), (0.5f, 0.08f))
                .Text("!", 0.5f, 0.45f, 0.28f, Soot, 0.22f)
                .Text("DANGER", 0.5f, 0.85f, 0.15f, Soot, 0.2f),
            Prints.Plan => Plan(c),
            Prints.Sketch => Sketch(c),
            _ => Poison(c),
        };

    /// <summary>Lines of writing too small to read.</summary>
    private static Canvas Lines(Canvas c, float left, float right, float top, int count)
    {
        // Seeding with the count makes a print come out the same each time, and gives the
        // newspaper's columns of nine and three different words. It must be read here, before the
        // loop counts it down.
        var random = new Random(count);
        // Nothing checks the bottom edge, so top and count must fit together: ten lines from 0.14
        // end at 0.14 + 9 * 0.078 = 0.842.
        for (var v = top; count-- > 0; v += 0.078f)
        {
            for (var u = left; u < right - 0.05f; u += 0.035f)
            {
                // A word is 0.04 to 0.18 long and is cut at the right margin. The loop stops 0.05
                // short of that margin, so even the last word has room for the shortest length.
                var end = MathF.Min(right, u + 0.04f + 0.14f * random.NextSingle());
                c.Stroke(Soot.WithAlpha(0.6f), 0.018f, (u, v), (end, v));
                // Moving the loop variable makes the next word start 0.035 after this one. The
                // round ends take 0.009 each, leaving a visible gap of 0.017.
                u = end;
            }
        }
        return c;
    }

    private static Canvas ClockFace(Canvas c)
    {
        // Hour marks stand 330 / 11 = 30 degrees apart; the arc stops at 330 because 360 would
        // repeat the first.
        foreach (var (x, y) in Outline.Arc(0, 0, 1, 0, 330, 11))
            c.Stroke(Soot, 0.03f, (0.5f + x * 0.34f, 0.5f + y * 0.34f), (0.5f + x * 0.42f, 0.5f + y * 0.42f));
        // The short, thick hand points just below level on the right and the long one just right
        // of the top, so the clock reads a few minutes past three.
        return c.Ring(0.5f, 0.5f, 0.45f, 0.012f, Soot)
            .Stroke(Soot, 0.035f, (0.72f, 0.52f), (0.5f, 0.5f))
            .Stroke(Soot, 0.022f, (0.5f, 0.5f), (0.6f, 0.19f));
    }

    private static Canvas Calendar(Canvas c)
    {
        c.Rect(0, 0, 1, 0.24f, Red).Text("NOVEMBER", 0.5f, 0.12f, 0.11f, Cream);
        for (var day = 0; day < 30; day++)
        {
            // Whole-number remainder and division give column and row. For day 18, printed as 19,
            // they are 4 and 2, which puts it at (0.63, 0.62).
            var (u, v) = (0.11f + day % 7 * 0.13f, 0.35f + day / 7 * 0.135f);
            // The count starts at 0, so days 1 to 19 are crossed out and 20 is the first left
            // open. The wobble depends on the letter and its place in the text, so the crosses all
            // lean alike.
            c.Text($"{day + 1}", u, v, 0.055f, Soot).Text(day < 19 ? "X" : "", u, v, 0.1f, Red, shake: 1);
        }
        return c;
    }

    /// <summary>
    /// Must come first in a recipe, since the backdrop replaces whatever was on the canvas; callers
    /// add hats, collars and bandages afterwards. The hair is an ellipse behind the face, wider by
    /// 0.035 on each side and rising 0.075 above it, so only a rim of it shows. A soft dark ellipse
    /// then shades one side of the face.
    /// </summary>
    public static Canvas Sitter(Canvas c, Color backdrop, Color coat, Color hair)
    {
        // The light is 1.5 times the backdrop at (0.45, 0.4), level with it about 0.31 away, and
        // near 0.2 in the far corner, so it stays above zero.
        c.Shade((u, v) => backdrop * (1.5f - 1.6f * Vector2.Distance(new(u, v), new(0.45f, 0.4f))))
            .Ellipse(0.5f, 1.02f, 0.4f, 0.38f, coat)
            .Rect(0.44f, 0.5f, 0.56f, 0.68f, Skin * 0.6f)
            .Polygon(Cream * 0.8f, (0.41f, 0.63f), (0.5f, 0.68f), (0.59f, 0.63f), (0.57f, 0.73f), (0.43f, 0.73f))
            .Ellipse(0.5f, 0.35f, 0.17f, 0.19f, hair)
            .Ellipse(0.5f, 0.42f, 0.135f, 0.185f, Skin)
            .Ellipse(0.59f, 0.46f, 0.08f, 0.16f, Damp.WithAlpha(0.55f), 0.9f);
        foreach (var u in new[] { 0.445f, 0.555f })
            c.Ellipse(u, 0.385f, 0.05f, 0.04f, Damp, 0.7f).Disc(u, 0.385f, 0.008f, Ivory);
        // The mouth's middle is at v = 0.53 and its ends at 0.54, which is lower, so the corners
        // droop.
        return c.Stroke(Skin * 0.6f, 0.014f, (0.51f, 0.4f), (0.52f, 0.47f), (0.49f, 0.475f))
            .Stroke(Wine * 0.7f, 0.012f, (0.455f, 0.54f), (0.5f, 0.53f), (0.545f, 0.54f));
    }

    /// <summary>
    /// Replaces the whole canvas, so land, ship and sea have to be laid over it afterwards.
    /// </summary>
    private static Canvas Night(Canvas c) =>
        c.Shade(
                (u, v) => Color.Lerp(Color.Hex(0x24303C), Color.Hex(0x9A8C64), v * 0.8f + Noise.Fbm(u, v, 3, 8) - 0.45f)
            )
            .Disc(0.74f, 0.24f, 0.07f, Cream);

    private static Canvas Plan(Canvas c)
    {
        // Stroke does not close its line, so the first corner is given again at the end.
        c.Stroke(Blue * 0.6f, 0.02f, (0.1f, 0.22f), (0.9f, 0.22f), (0.9f, 0.9f), (0.1f, 0.9f), (0.1f, 0.22f))
            .Text("CELL BLOCK", 0.5f, 0.11f, 0.08f, Soot);
        // Four cells to a side, at u = 0.1, 0.3, 0.5 and 0.7; the limit of 0.85 keeps out a fifth
        // at 0.9 despite rounding. Each front wall covers 0.13 of the 0.2 width, leaving a doorway
        // of 0.07, and the corridor lies between 0.48 and 0.64.
        for (var u = 0.1f; u < 0.85f; u += 0.2f)
            c.Stroke(Blue * 0.6f, 0.012f, (u, 0.22f), (u, 0.48f), (u + 0.13f, 0.48f))
                .Stroke(Blue * 0.6f, 0.012f, (u, 0.9f), (u, 0.64f), (u + 0.13f, 0.64f));
        return c;
    }

    /// <summary>Home, as a prisoner drew it in pencil from memory: the cottage, the tree, her and the child.</summary>
    private static Canvas Sketch(Canvas c)
    {
        // Stroke lays each segment separately, so this part-clear grey darkens where lines meet:
        // two layers of 0.7 cover 0.91.
        var pencil = Soot.WithAlpha(0.7f);
        // The chimney's feet are set on the roof's right slope, which is at about v = 0.41 for u =
        // 0.46 and 0.45 for u = 0.51; move the roof and they must follow.
        c.Stroke(
                pencil,
                0.014f,
                (0.12f, 0.8f),
                (0.12f, 0.5f),
                (0.34f, 0.3f),
                (0.56f, 0.5f),
                (0.56f, 0.8f),
                (0.12f, 0.8f)
            )
            .Stroke(pencil, 0.012f, (0.12f, 0.5f), (0.56f, 0.5f))
            .Stroke(pencil, 0.012f, (0.28f, 0.8f), (0.28f, 0.62f), (0.38f, 0.62f), (0.38f, 0.8f))
            .Stroke(pencil, 0.01f, (0.17f, 0.56f), (0.24f, 0.56f), (0.24f, 0.63f), (0.17f, 0.63f), (0.17f, 0.56f))
            .Stroke(pencil, 0.012f, (0.46f, 0.41f), (0.46f, 0.27f), (0.51f, 0.27f), (0.51f, 0.45f))
            .Stroke(Grey.WithAlpha(0.6f), 0.01f, (0.48f, 0.25f), (0.45f, 0.19f), (0.5f, 0.14f), (0.46f, 0.08f))
            .Stroke(pencil, 0.016f, (0.84f, 0.8f), (0.83f, 0.55f))
            .Ring(0.83f, 0.45f, 0.11f, 0.01f, pencil)
            .Stroke(pencil, 0.01f, (0.04f, 0.82f), (0.96f, 0.81f));
        // Her, in a skirt, holding the child's hand.
        c.Ring(0.66f, 0.56f, 0.03f, 0.008f, pencil)
            .Stroke(pencil, 0.01f, (0.66f, 0.59f), (0.62f, 0.74f), (0.7f, 0.74f), (0.66f, 0.59f))
            .Stroke(pencil, 0.008f, (0.645f, 0.74f), (0.645f, 0.8f))
            .Stroke(pencil, 0.008f, (0.675f, 0.74f), (0.675f, 0.8f))
            .Stroke(pencil, 0.008f, (0.67f, 0.64f), (0.73f, 0.68f))
            .Ring(0.75f, 0.66f, 0.02f, 0.007f, pencil)
            .Stroke(pencil, 0.008f, (0.75f, 0.68f), (0.75f, 0.76f), (0.73f, 0.8f))
            .Stroke(pencil, 0.008f, (0.75f, 0.76f), (0.77f, 0.8f));
        return c.Text("MAY", 0.3f, 0.91f, 0.06f, pencil, shake: 0.6f).Disc(0.86f, 0.14f, 0.06f, Grey.WithAlpha(0.35f));
    }

    /// <summary>
    /// Fill wipes the canvas, so it has to come first. The skull goes over the crossed bones, and
    /// its eyes and nose are painted in the background's yellow so that they look like holes.
    /// </summary>
    private static Canvas Poison(Canvas c) =>
        c.Fill(Yellow)
            .Rect(0, 0.72f, 1, 1, Red)
            .Text("POISON", 0.5f, 0.86f, 0.16f, Ivory, 0.2f)
            .Stroke(Soot, 0.05f, (0.22f, 0.42f), (0.78f, 0.66f))
            .Stroke(Soot, 0.05f, (0.78f, 0.42f), (0.22f, 0.66f))
            .Ellipse(0.5f, 0.24f, 0.19f, 0.17f, Soot)
            .Rect(0.4f, 0.3f, 0.6f, 0.48f, Soot, 0.02f)
            .Disc(0.42f, 0.26f, 0.05f, Yellow)
            .Disc(0.58f, 0.26f, 0.05f, Yellow)
            .Polygon(Yellow, (0.5f, 0.31f), (0.53f, 0.38f), (0.47f, 0.38f));
}
