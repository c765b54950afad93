/*
 * Makes two flat sheets with a chalk drawing on them, and names three places on each where parts
 * can be laid. Revolver and Bandages hand Sheet a material that Drawing has made once for a static
 * field, so sheets built later share it. Drawing paints the ground, title and frame, then lets the
 * caller's lambda draw over them. The outlines are in fractions of the canvas while Sheet's places
 * are in model units, so a shape and its place must be moved together.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The two drawings, for a table top, to be read from +z. Each has a place for every part.</summary>
public static class Blueprints
{
    private const float Width = 3;
    private const float Depth = 1.7f;
    /// <summary>
    /// Declared above the two drawings because static fields are set in the order of the text: a
    /// drawing painted while its field is being set would otherwise get an empty colour.
    /// </summary>
    private static readonly Color Chalk = Color.Hex(0xE4EEFA);

    private static readonly Material RevolverDrawing = Drawing(
        "REVOLVER",
        c =>
        {
            // Coming back to the first point closes the outline, and the last two points add a
            // small peak on its edge.
            c.Stroke(
                Chalk,
                0.007f,
                (0.08f, 0.46f),
                (0.34f, 0.46f),
                (0.34f, 0.58f),
                (0.08f, 0.58f),
                (0.08f, 0.46f),
                (0.1f, 0.41f),
                (0.12f, 0.46f)
            );
            c.Ring(0.5f, 0.56f, 0.085f, 0.007f, Chalk);
            // Remainder and whole division by 2 give column and row, so chamber 3 lies at (0.5325,
            // 0.6175). The steps differ because the canvas is wider than high: 0.065 of 384 and
            // 0.115 of 216 are both about 25 pixels.
            for (var chamber = 0; chamber < 4; chamber++)
                c.Ring(
                    0.5f + (chamber % 2 - 0.5f) * 0.065f,
                    0.56f + (chamber / 2 - 0.5f) * 0.115f,
                    0.022f,
                    0.005f,
                    Chalk
                );
            c.Stroke(
                Chalk,
                0.007f,
                (0.65f, 0.42f),
                (0.8f, 0.42f),
                (0.84f, 0.35f),
                (0.85f, 0.5f),
                (0.93f, 0.84f),
                (0.83f, 0.87f),
                (0.78f, 0.63f),
                (0.65f, 0.63f),
                (0.65f, 0.42f)
            );
        }
    );

    private static readonly Material BandageDrawing = Drawing(
        "BANDAGES",
        c =>
        {
            c.Stroke(
                Chalk,
                0.007f,
                (0.1f, 0.42f),
                (0.33f, 0.38f),
                (0.3f, 0.58f),
                (0.35f, 0.8f),
                (0.2f, 0.76f),
                (0.09f, 0.82f),
                (0.1f, 0.42f)
            );
            c.Text("+", 0.5f, 0.6f, 0.25f, Chalk);
            c.Stroke(
                Chalk,
                0.007f,
                (0.75f, 0.35f),
                (0.79f, 0.35f),
                (0.79f, 0.47f),
                (0.84f, 0.55f),
                (0.84f, 0.85f),
                (0.7f, 0.85f),
                (0.7f, 0.55f),
                (0.75f, 0.47f),
                (0.75f, 0.35f)
            );
        }
    );

    public static Part Revolver() => Sheet("RevolverBlueprint", RevolverDrawing);

    public static Part Bandages() => Sheet("BandageBlueprint", BandageDrawing);

    /// <summary>Its places are "Left", "Middle" and "Right", as the reader sees them.</summary>
    private static Part Sheet(string name, Material drawing)
    {
        const float X = Width / 2;
        const float Z = Depth / 2;
        // The corners start at +X, so the drawing's left side lies at positive x for a reader at
        // +z. A shape around 0.22 across falls at 1.5 - 0.22 * 3 = 0.84, which is why "Left" is at
        // +0.85 below.
        var m = new ModelBuilder(drawing).Picture((X, 0.02f, -Z), (-X, 0.02f, -Z), (-X, 0.02f, Z), (X, 0.02f, Z));
        m.Use(Matt, Ivory * 0.8f).Mirrored(() => m.Cylinder((X, 0.07f, -Z), (X, 0.07f, Z), 0.06f, 6));
        return new Part(name, m)
            .Gripped((-X, 0, -Z), (X, 0.04f, Z))
            .With(
                Part.Place("Left", (0.85f, 0.03f, 0.1f)),
                Part.Place("Middle", (0, 0.03f, 0.1f)),
                Part.Place("Right", (-0.85f, 0.03f, 0.1f))
            );
    }

    private static Material Drawing(string title, Action<Canvas> draw) =>
        new(title)
        {
            Texture = Canvas.Texture(
                title,
                384,
                216,
                c =>
                {
                    c.Fill(Color.Hex(0x2C5896))
                        .Disc(0.85f, 0.2f, 0.2f, Damp.WithAlpha(0.3f), 1)
                        .Text(title, 0.5f, 0.18f, 0.12f, Chalk);
                    // The frame is an argument, so it is painted before the lambda runs, and the
                    // lambda's strokes lie on top of it.
                    draw(
                        c.Stroke(
                            Chalk,
                            0.004f,
                            (0.03f, 0.05f),
                            (0.97f, 0.05f),
                            (0.97f, 0.95f),
                            (0.03f, 0.95f),
                            (0.03f, 0.05f)
                        )
                    );
                }
            ),
        };
}
