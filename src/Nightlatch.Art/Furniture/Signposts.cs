using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Where the arrow on a sign points, as its reader sees it.</summary>
public enum Pointing
{
    Left,
    Right,

    /// <summary>On, through the doorway or past the sign.</summary>
    Ahead,
    Down,
}

/// <summary>
/// The boards that an institution paints to send a stranger the right way: black on white, a word and an arrow, big
/// enough to be read from the far end of a passage.
/// </summary>
public static class Signposts
{
    private const float Height = 0.62f;
    private const int Pixels = 96;

    private static readonly Color Ground = Color.Hex(0xE6E0CA);
    private static readonly Color Ink = Soot * 0.6f;

    /// <summary>A board flat on a wall, over a doorway as a rule.</summary>
    public static Piece Board(string text, Pointing arrow, float middle = 5.55f)
    {
        var width = Span(text);
        var m = new ModelBuilder(Metal, Iron).Box((0, middle, 0.025f), (width + 0.06f, Height + 0.06f, 0.05f));
        return new("Signpost", m.Use(Face(text, arrow)).Picture((0, middle, 0.055f), width, Height));
    }

    /// <summary>
    /// A board on two chains from the ceiling, painted on both sides, with <paramref name="front"/> on the side that
    /// faces +z and <paramref name="back"/> on the other. It hangs from 0.8 under the ceiling.
    /// </summary>
    public static Piece Hanging(string text, Pointing front, Pointing back)
    {
        const float Drop = 0.8f,
            Half = 0.03f;
        var (width, middle) = (Span(text), -Drop - Height / 2);
        var (top, bottom, end) = (middle + Height / 2, middle - Height / 2, Span(text) / 2);
        var m = new ModelBuilder(Metal, Iron).Box((0, middle, 0), (width + 0.06f, Height + 0.06f, 2 * Half));
        m.Mirrored(() => m.Cylinder((end - 0.3f, top, 0), (end - 0.3f, 0, 0), 0.025f, 4));
        m.Use(Face(text, front)).Picture((0, middle, Half + 0.005f), width, Height);
        var z = -Half - 0.005f;
        return new(
            "HangingSignpost",
            m.Use(Face(text, back)).Picture((-end, top, z), (end, top, z), (end, bottom, z), (-end, bottom, z))
        );
    }

    /// <summary>Margins, the arrow's square, a gap, and the letters.</summary>
    private static float Span(string text) => Height * (1.6f + 0.5f * Materials.Stencil.Advance * text.Length);

    private static Material Face(string text, Pointing arrow)
    {
        var width = Span(text);
        var texture = Canvas.Texture(
            $"Signpost {text} {arrow}",
            (int)(width / Height * Pixels),
            Pixels,
            c => Paint(c, text, arrow, width / Height)
        );
        return new Material(texture.Name) { Texture = texture, Gloss = 0.2f };
    }

    /// <param name="shape">The board's width in board heights.</param>
    private static void Paint(Canvas c, string text, Pointing arrow, float shape)
    {
        const float Border = 0.06f,
            Margin = 0.22f;
        c.Fill(Ink).Rect(Border / shape, Border, 1 - Border / shape, 1 - Border, Ground);
        var arrowFirst = arrow != Pointing.Right;
        var box = arrowFirst ? Margin : shape - Margin - 1;
        (float, float)[] shaft = [(0.1f, 0.38f), (0.5f, 0.38f), (0.5f, 0.14f), (0.9f, 0.5f)];
        var outline = shaft.Concat(shaft[..3].Reverse().Select(p => (p.Item1, 1 - p.Item2)));
        c.Polygon(Ink, [.. outline.Select(p => Turned(p.Item1, p.Item2)).Select(p => ((box + p.X) / shape, p.Y))]);
        var letters = arrowFirst ? (Margin + 1.1f + shape - Margin) / 2 : (Margin + shape - Margin - 1.1f) / 2;
        c.Text(text, letters / shape, 0.5f, 0.5f, Ink, 0.2f).Grime(0.25f);

        // The arrow above is drawn pointing right, in a square one board high.
        (float X, float Y) Turned(float x, float y) =>
            arrow switch
            {
                Pointing.Left => (1 - x, y),
                Pointing.Ahead => (y, 1 - x),
                Pointing.Down => (y, x),
                _ => (x, y),
            };
    }
}
