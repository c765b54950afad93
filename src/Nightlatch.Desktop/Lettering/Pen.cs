using System.Globalization;

namespace Nightlatch.Desktop.Lettering;

/// <summary>How a face inks the paths of <see cref="Glyphs"/>. Sizes are in the units of those paths.</summary>
/// <param name="Nib">Half the width of an upright stroke, and of a level one.</param>
/// <param name="Serif">How far the feet stand out from each stem.</param>
/// <param name="Wear">How deeply the outline is eaten into.</param>
/// <param name="Gap">The space on either side of a letter.</param>
internal sealed record Pen(Vector2 Nib, float Serif, float Wear, float Gap)
{
    public static readonly Pen Body = new(new(0.92f, 0.8f), Serif: 0, Wear: 0, Gap: 0.85f);
    public static readonly Pen Display = new(new(1.3f, 0.5f), Serif: 1.15f, Wear: 0.13f, Gap: 0.55f);

    private const int CurveSteps = 7;

    /// <summary>Lifts the curve's corner so that a quarter turn comes out round rather than pointed.</summary>
    private const float CornerPull = 0.8f;

    public List<(Vector2 From, Vector2 To)> Trace(string path)
    {
        var lines = new List<(Vector2 From, Vector2 To)>();
        foreach (var stroke in path.Split('|'))
        {
            var first = lines.Count;
            var words = stroke.Split(' ');
            var at = Point(words[0]);
            for (var i = 1; i < words.Length; i++)
            {
                if (words[i][0] == '~')
                    AddCurve(lines, at, Point(words[i][1..]), Point(words[++i]));
                else
                    lines.Add((at, Point(words[i])));
                at = lines[^1].To;
            }
            if (Serif == 0)
                continue;
            var (start, end) = (lines[first], lines[^1]);
            AddSerif(lines, start.From, start.To);
            AddSerif(lines, end.To, end.From);
        }
        return lines;
    }

    /// <summary>How far inside the ink a point lies; negative outside.</summary>
    public float Depth(ReadOnlySpan<(Vector2 From, Vector2 To)> lines, Vector2 point)
    {
        // Measured in a space squeezed until the nib is round, then scaled back along the way to the ink.
        var (least, away, squeeze) = (float.MaxValue, Vector2.Zero, Vector2.One / Nib);
        foreach (var (from, to) in lines)
        {
            var (line, offset) = ((to - from) * squeeze, (point - from) * squeeze);
            offset -= line * float.ClampNative(Vector2.Dot(offset, line) / line.LengthSquared(), 0, 1);
            if (offset.LengthSquared() < least)
                (least, away) = (offset.LengthSquared(), offset);
        }
        var distance = MathF.Sqrt(least);
        var depth = distance < 1e-4f ? Nib.Y : (1 - distance) * distance / (away * squeeze).Length();
        return Wear == 0 ? depth : depth + Wear * Ripple(point);
    }

    private static float Ripple(Vector2 p) =>
        MathF.Sin(p.X * 2.3f + MathF.Sin(p.Y * 1.7f) * 2) * MathF.Sin(p.Y * 2.9f + p.X * 0.8f);

    private static Vector2 Point(string word)
    {
        var comma = word.IndexOf(',');
        return new(Number(word[..comma]), Number(word[(comma + 1)..]));

        static float Number(string digits) => float.Parse(digits, CultureInfo.InvariantCulture);
    }

    private static void AddCurve(List<(Vector2, Vector2)> lines, Vector2 from, Vector2 corner, Vector2 to)
    {
        var at = from;
        for (var step = 1; step <= CurveSteps; step++)
        {
            var t = (float)step / CurveSteps;
            var (ofFrom, ofCorner, ofTo) = ((1 - t) * (1 - t), 2 * t * (1 - t) * CornerPull, t * t);
            var next = (from * ofFrom + corner * ofCorner + to * ofTo) / (ofFrom + ofCorner + ofTo);
            lines.Add((at, next));
            at = next;
        }
    }

    /// <summary>A foot where a stem ends on one of the lines of the type, and a spur where a capital's arm ends.</summary>
    private void AddSerif(List<(Vector2, Vector2)> lines, Vector2 end, Vector2 before)
    {
        var run = Vector2.Abs(end - before);
        if (run.Y > 3 && end.Y is 0 or 14)
            lines.Add((end - new Vector2(Serif, 0), end + new Vector2(Serif, 0)));
        else if (run.Y > 3 && end.Y is 10 or 14.6f or -4.2f)
            lines.Add((end - new Vector2(Serif, 0), end + new Vector2(run.X > 0 || end.Y < 0 ? Serif : 0, 0)));
        else if (run is { Y: 0, X: > 7 } && end.Y is 0 or 14 && (end.X > 0 || run.X == 10))
            lines.Add((end, end + new Vector2(0, end.Y == 0 ? Serif * 1.3f : -Serif * 1.3f)));
    }
}
