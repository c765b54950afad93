/*
 * Paints the title word twice, once in bone and once in red, from shapes given as distances. Word
 * sets letters side by side and reports their total length, which Bolt takes so as to span the
 * same width; Draw joins the two and lets Ink colour each point. Shapes are in letter units with y
 * down, and PixelsPerUnit and Origin tie them to pixels. The textures are painted by static
 * initializers, which run in textual order, so Origin and Blood must stay declared above them.
 */
using static Nightlatch.Art.Icons.Shape;

namespace Nightlatch.Art.Icons;

/// <summary>The game's name in worn, bone-white capitals over a drawn bolt. The hole in the A is a keyhole.</summary>
public static class TitlePicture
{
    /// <summary>
    /// At 1.62 pixels a unit the picture is 790 units wide; less Origin's 28, that leaves 762 for a
    /// word of 720.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 320;

    /// <summary>A capital is 100 units tall, from its top at 0 to the line it stands on.</summary>
    private const float PixelsPerUnit = 1.62f;
    private const float LetterGap = 13f;
    private const float ShadowUnits = 9f;
    private const int GrainRepeat = 1024;

    /// <summary>
    /// A margin in letter units. The A rises to -12 and its shadow 9 further, to -21, which still
    /// fits under the 26 at the top.
    /// </summary>
    private static readonly Vector2 Origin = new(28, 26);
    private static readonly Color Bone = Color.Hex(0xEDE4CF);
    private static readonly Color Blood = Color.Hex(0x8E1712);

    public static readonly Texture Texture = Draw("Title", Bone);
    public static readonly Texture Nightmare = Draw("NightmareTitle", Color.Hex(0xD22A1E));

    private static Texture Draw(string name, Color letters)
    {
        var word = Word("NIGHTLATCH", out var length);
        var shape = word + Bolt(length);
        return Paint.Picture(
            name,
            Width,
            Height,
            p => Ink(shape, p * new Vector2(Width, Height) / PixelsPerUnit - Origin, letters)
        );
    }

    private static Color Ink(Shape shape, Vector2 p, Color letters)
    {
        // Two grains, about 2 and 8 units wide, shift the edge by up to 0.85 units either way, so
        // that it looks worn.
        var distance = shape.Distance(p) + 0.9f * (Grain(p * 0.45f) - 0.5f) + 0.8f * (Grain(p * 0.13f) - 0.5f);
        // The grain is squeezed across and drawn out downward, so the blood ends in vertical runs.
        // It moves the height by up to 23 units: the top of a letter stays clear, while the bolt
        // at 130 is mostly soaked.
        var soaked = Maths.SmoothStep(62, 118, p.Y + 46 * (Grain(new(p.X * 0.22f, p.Y * 0.02f)) - 0.5f));
        // Neither grain can pass 0.62 alone, as they weigh 0.5 and 0.55, so scuffs appear just
        // where both run high.
        var scuffs = Maths.SmoothStep(0.62f, 0.9f, Grain(p * 0.8f) * 0.5f + Grain(p * 0.09f) * 0.55f);
        // The distance grows toward the lower right on edges facing that way, which darkens them,
        // and shrinks on those facing the upper left, which lightens them. The effect dies out 2.5
        // units inside the edge.
        var bevel = Maths.Clamp01(1 + distance / 2.5f) * (shape.Distance(p + new Vector2(0.7f)) - shape.Distance(p));
        var ink = Color.Lerp(letters, Blood, soaked) * (1 - 0.45f * scuffs - 0.3f * bevel);

        var cover = Paint.Coverage(distance * PixelsPerUnit);
        // Full under the letters and gone 9 units out. Ink scaled by cover is black out there, so
        // the shadow needs no colour of its own.
        var shadow = 0.7f * (1 - Maths.SmoothStep(0, ShadowUnits, distance));
        return (ink * cover).WithAlpha(MathF.Max(cover, shadow));
    }

    private static Shape Word(string text, out float length)
    {
        var letters = new List<(Shape Shape, float Left, float Right)>();
        length = 0;
        foreach (var character in text)
        {
            var (shape, width) = Letter(character);
            letters.Add((shape.Moved(length, 0), length, length + width));
            length += width + LetterGap;
        }
        // No gap follows the last letter: ten widths make 603 and nine gaps 117, hence 720.
        length -= LetterGap;

        // Letters farther off than this sideways are skipped for speed, and the distance is capped
        // at it. It must exceed ShadowUnits plus the widest overhang (10, the right foot of the
        // A), or shadows would be cut off in straight lines.
        const float reach = 2 * ShadowUnits + LetterGap;
        return new(p =>
        {
            var nearest = reach;
            foreach (var (shape, left, right) in letters)
                if (p.X > left - reach && p.X < right + reach)
                    nearest = MathF.Min(nearest, shape.Distance(p));
            return nearest;
        });
    }

    /// <summary>
    /// Each shape starts near x = 0, and Width is how far the next letter moves on, not its true
    /// extent: the A reaches from -4 to 76 but counts as 66.
    /// </summary>
    private static (Shape Shape, float Width) Letter(char letter) =>
        letter switch
        {
            'N' => (Stem(8, 7) + Stem(60, 7) + Polygon((0, 0), (17, 0), (63, 80), (65, 112), (56, 96)), 68),
            'I' => (Stem(12, 15), 24),
            'G' => (Bowl() + Stem(57, 13, top: 54) + Box(38, 54, 70, 59), 68),
            'H' => (Stem(12, 15) + Stem(56, 15) + Box(12, 46, 56, 53), 68),
            'T' => (Stem(32, 15) + Polygon((0, -3), (8, 0), (56, 0), (64, -3), (64, 24), (55, 8), (9, 8), (0, 24)), 62),
            'L' => (Stem(12, 15) + Polygon((12, 92), (47, 92), (58, 72), (56, 100), (12, 100)), 52),
            'A' => (Polygon((36, -12), (68, 93), (76, 100), (-4, 100), (4, 93)) - Keyhole(), 66),
            'C' => (Bowl() + Polygon((44, 95), (56, 86), (65, 70), (63, 97), (56, 95)), 65),
            _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "The title has no such letter."),
        };

    /// <summary>An upright with wedge serifs.</summary>
    private static Shape Stem(float x, float width, float top = 0)
    {
        // x is the middle of the upright. A higher top shortens it from above, as in the G, while
        // the foot stays at 100.
        var half = width / 2;
        var serif = half + 7;
        return Polygon(
            (x - serif, top),
            (x + serif, top),
            (x + half, top + 9),
            (x + half, 91),
            (x + serif, 100),
            (x - serif, 100),
            (x - half, 91),
            (x - half, top + 9)
        );
    }

    /// <summary>
    /// The order matters: the third box opens the right side from x = 58, and the tip added
    /// afterwards reaches to 64, so it would be cut if it came earlier.
    /// </summary>
    private static Shape Bowl() =>
        Box(0, -1, 78, 101, 39)
        - Box(16, 6, 70, 94, 27)
        - Box(58, -10, 90, 110)
        + Polygon((44, 5), (56, 14), (64, 30), (63, 1), (56, 5));

    /// <summary>
    /// Runs to 104, past the A's foot at 100, so that the slot opens right through the bottom.
    /// </summary>
    private static Shape Keyhole() => Disc(36, 55, 9.5f) + Polygon((33, 58), (39, 58), (48, 104), (24, 104));

    private static Shape Bolt(float length)
    {
        const float y = 130;
        var middle = length / 2;
        var bar =
            Polygon((0, y), (middle, y - 3), (length, y), (middle, y + 3))
            + Box(middle - 70, y - 4, middle + 82, y + 4, 4);
        var knob = Stroke(5, (middle, y), (middle, y + 16)) + Disc(middle, y + 20, 7);
        return bar + knob + Staple(middle - 46) + Staple(middle + 46);

        // The holes lie 10 units from the bar's centre line, clear of its half height of 4, so
        // joining the bar does not fill them.
        static Shape Staple(float x) =>
            Box(x - 7, y - 16, x + 7, y + 16, 3) - Disc(x, y - 10, 2.2f) - Disc(x, y + 10, 2.2f);
    }

    /// <summary>Smooth noise from 0 to 1 with features about a unit wide.</summary>
    private static float Grain(Vector2 p) =>
        Noise.Value(p.X / GrainRepeat, p.Y / GrainRepeat, GrainRepeat, GrainRepeat);
}
