/*
 * Builds each picture from flat shapes placed by fractions of the canvas, with u to the right and
 * v downwards. Paint picks by the Prints value: the photographs share Studio for the backdrop and
 * Figure for each person, while the others have an arm or a method of their own. Later shapes
 * cover earlier ones, so the order of calls is the order of depth. The helpers paint into the
 * canvas they are given and return it for chaining.
 */
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Materials;

/// <summary>Paints the <see cref="Prints"/> that hang in the Old House.</summary>
internal static class FamilyArtwork
{
    private static readonly Color Skin = Color.Hex(0xC8B08C);
    private static readonly Color Sepia = Color.Hex(0x8C7450);

    /// <summary>
    /// Nested calls run from the innermost out: for the family, the backdrop, then the two tall
    /// figures, then the child in front, and last the zigzag over the child's face at (0.5, 0.5). A
    /// value with no arm of its own falls to Crayon.
    /// </summary>
    public static Canvas Paint(Canvas c, Prints print) =>
        print switch
        {
            Prints.Patriarch => Artwork
                .Sitter(c, Color.Hex(0x3A2A22), Color.Hex(0x20181A), Skin * 0.8f)
                .Polygon(
                    Grey * 1.3f,
                    (0.37f, 0.44f),
                    (0.45f, 0.5f),
                    (0.55f, 0.5f),
                    (0.63f, 0.44f),
                    (0.62f, 0.66f),
                    (0.5f, 0.84f),
                    (0.38f, 0.66f)
                )
                .Stroke(Soot, 0.012f, (0.46f, 0.55f), (0.54f, 0.55f))
                .Stroke(Ivory, 0.016f, (0.4f, 0.325f), (0.48f, 0.355f))
                .Stroke(Ivory, 0.016f, (0.6f, 0.325f), (0.52f, 0.355f)),
            Prints.Bride => Bride(c),
            Prints.Twins => Figure(Figure(Studio(c), 0.33f, 0.3f, Cream), 0.67f, 0.3f, Cream)
                .Stroke(Skin, 0.03f, (0.42f, 0.66f), (0.5f, 0.7f), (0.58f, 0.66f)),
            Prints.Family => Figure(
                    Figure(Figure(Studio(c), 0.24f, 0.2f, Soot), 0.76f, 0.24f, Walnut * 0.6f),
                    0.5f,
                    0.5f,
                    Cream
                )
                .Stroke(
                    Ivory,
                    0.014f,
                    (0.4f, 0.42f),
                    (0.6f, 0.58f),
                    (0.41f, 0.5f),
                    (0.6f, 0.43f),
                    (0.42f, 0.58f),
                    (0.6f, 0.5f)
                ),
            Prints.Forest => Forest(c),
            Prints.StillLife => StillLife(c),
            Prints.Sampler => Sampler(c),
            Prints.Moths => Moths(c),
            _ => Crayon(c),
        };

    private static Canvas Bride(Canvas c)
    {
        // The result can be dropped because these calls paint into c, which the lines below go on
        // using.
        Artwork
            .Sitter(c, Color.Hex(0x26343E), Cream * 0.85f, Walnut * 0.6f)
            .Polygon(
                Ivory.WithAlpha(0.38f),
                (0.5f, 0.12f),
                (0.68f, 0.24f),
                (0.84f, 0.9f),
                (0.16f, 0.9f),
                (0.32f, 0.24f)
            );
        // With v growing downwards, angles from 210 to 330 pass over the top of the head: 270 lies
        // at v = 0.34 - 0.17 = 0.17.
        foreach (var (u, v) in Outline.Arc(0.5f, 0.34f, 0.17f, 210, 330, 5))
            c.Disc(u, v, 0.026f, Ivory);
        return c.Stroke(Soot.WithAlpha(0.7f), 0.012f, (0.445f, 0.4f), (0.44f, 0.54f))
            .Stroke(Soot.WithAlpha(0.7f), 0.012f, (0.555f, 0.4f), (0.56f, 0.5f));
    }

    /// <summary>
    /// Falls from 1.3 times Sepia behind the faces to about 0.28 in the lower corners, 0.78 away.
    /// It ignores what the canvas held, so it must run before any figure.
    /// </summary>
    private static Canvas Studio(Canvas c) =>
        c.Shade((u, v) => Sepia * (1.3f - 1.3f * Vector2.Distance(new(u, v), new(0.5f, 0.4f))));

    /// <summary>Somebody standing stiffly for a photograph, with the middle of the face at the given place.</summary>
    private static Canvas Figure(Canvas c, float u, float v, Color clothes) =>
        c.Polygon(clothes, (u - 0.1f, v + 0.12f), (u, v + 0.08f), (u + 0.1f, v + 0.12f), (u + 0.17f, 1), (u - 0.17f, 1))
            .Ellipse(u, v - 0.015f, 0.085f, 0.1f, Damp)
            .Ellipse(u, v + 0.01f, 0.065f, 0.085f, Skin)
            .Disc(u - 0.028f, v, 0.017f, Soot)
            .Disc(u + 0.028f, v, 0.017f, Soot)
            .Stroke(Damp, 0.008f, (u - 0.02f, v + 0.055f), (u + 0.02f, v + 0.055f));

    private static Canvas Forest(Canvas c)
    {
        c.Shade(
            (u, v) =>
                Color.Lerp(
                    Color.Hex(0x8A9478),
                    Color.Hex(0x141C14),
                    1.7f * Vector2.Distance(new(u, v), new(0.58f, 0.5f))
                )
        );
        // Goes from far to near, so that darker, thicker trunks overlap the faint ones. Steps of
        // 0.382, wrapped at 1, scatter them: 0, 0.382, 0.764, 0.146.
        for (var tree = 0; tree < 13; tree++)
        {
            var (u, near) = (tree * 0.382f % 1, tree / 13f);
            // Keeps a clearing round the figure at u = 0.58: trees 4 and 12, at 0.528 and 0.584,
            // are left out.
            if (MathF.Abs(u - 0.58f) > 0.07f)
                c.Stroke(
                    Soot.WithAlpha(0.3f + 0.7f * near),
                    0.012f + 0.04f * near,
                    (u, 0.72f + 0.25f * near),
                    (u + 0.02f, 0.4f),
                    (u - 0.02f, 0)
                );
        }
        return c.Polygon(Ivory, (0.58f, 0.56f), (0.605f, 0.74f), (0.555f, 0.74f)).Disc(0.58f, 0.57f, 0.016f, Soot);
    }

    /// <summary>
    /// The table begins at v = 0.74 and the things on it end lower, from 0.78 to 0.83, so that they
    /// stand on it and not behind it.
    /// </summary>
    private static Canvas StillLife(Canvas c) =>
        c.Shade((u, v) => v > 0.74f ? Wine * (0.4f + 0.4f * u) : Damp * (1.6f - 1.5f * MathF.Abs(u - 0.7f)))
            .Rect(0.7f, 0.36f, 0.75f, 0.78f, Cream)
            .Ellipse(0.725f, 0.29f, 0.018f, 0.06f, Gold)
            .Ellipse(0.38f, 0.54f, 0.15f, 0.17f, Cream * 0.85f)
            .Rect(0.3f, 0.62f, 0.46f, 0.78f, Cream * 0.75f, 0.02f)
            .Disc(0.32f, 0.58f, 0.04f, Soot)
            .Disc(0.44f, 0.58f, 0.04f, Soot)
            .Polygon(Soot, (0.38f, 0.62f), (0.4f, 0.69f), (0.36f, 0.69f))
            .Disc(0.57f, 0.76f, 0.06f, Red)
            .Disc(0.16f, 0.78f, 0.05f, Olive);

    private static Canvas Sampler(Canvas c)
    {
        for (var stitch = 0.07f; stitch < 0.95f; stitch += 0.078f)
            c.Text("X", stitch, 0.08f, 0.06f, Green).Text("X", stitch, 0.92f, 0.06f, Green);
        return c.Text("GUESTS", 0.5f, 0.28f, 0.15f, Wine)
            .Text("STAY", 0.5f, 0.5f, 0.15f, Wine)
            .Text("FOR GOOD", 0.5f, 0.72f, 0.12f, Wine);
    }

    private static Canvas Moths(Canvas c)
    {
        for (var moth = 0; moth < 6; moth++)
        {
            // Whole-number division gives two columns and three rows: moth 5 lands at u = 0.28 +
            // 0.44 = 0.72 and v = 0.19 + 2 * 0.3 = 0.79.
            var (u, v, wings) = (
                0.28f + moth % 2 * 0.44f,
                0.19f + moth / 2 * 0.3f,
                Color.Lerp(Walnut, Blue, Noise.Hash(moth))
            );
            foreach (var side in (int[])[-1, 1])
                c.Polygon(
                        wings,
                        (u, v - 0.02f),
                        (u + side * 0.18f, v - 0.1f),
                        (u + side * 0.13f, v + 0.02f),
                        (u + side * 0.09f, v + 0.1f),
                        (u, v + 0.03f)
                    )
                    .Disc(u + side * 0.1f, v - 0.025f, 0.02f, Cream);
            // The body goes on last, to hide the seam where the wings meet.
            c.Ellipse(u, v, 0.016f, 0.06f, Soot);
        }
        return c;
    }

    /// <summary>A child's drawing: two big people, and a small one crossed out.</summary>
    private static Canvas Crayon(Canvas c)
    {
        foreach (var (u, v, color) in new[] { (0.2f, 0.25f, Soot), (0.5f, 0.3f, Soot), (0.8f, 0.56f, Blue) })
        {
            c.Ring(u, v, 0.08f, 0.016f, color).Disc(u - 0.03f, v, 0.014f, Red).Disc(u + 0.03f, v, 0.014f, Red);
            // One line draws both legs and the back: foot, hip, neck, hip, other foot. Feet and
            // hip keep fixed heights, so a lower head makes a shorter person.
            c.Stroke(color, 0.016f, (u - 0.08f, 0.9f), (u, 0.76f), (u, v + 0.08f), (u, 0.76f), (u + 0.08f, 0.9f))
                .Stroke(color, 0.016f, (u - 0.12f, v + 0.24f), (u, v + 0.14f), (u + 0.12f, v + 0.2f));
        }
        return c.Stroke(Red, 0.025f, (0.66f, 0.44f), (0.94f, 0.9f))
            .Stroke(Red, 0.025f, (0.94f, 0.46f), (0.68f, 0.88f))
            .Stroke(Green, 0.03f, (0.04f, 0.94f), (0.96f, 0.93f));
    }
}
