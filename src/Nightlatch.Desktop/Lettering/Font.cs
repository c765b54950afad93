using System.Runtime.InteropServices;

namespace Nightlatch.Desktop.Lettering;

/// <summary>Every letter inked by one pen, on a sheet whose alpha is the distance to the letter's outline.</summary>
internal sealed class Font
{
    /// <summary>Path units in one unit of a label's size, which leaves capitals 0.7 of it tall.</summary>
    public const float UnitsPerSize = 22f;
    public const float CapitalHeight = 14f;

    /// <summary>The path units between an alpha of nought and one of one.</summary>
    public const float DistanceRange = 5f;

    /// <summary>The box around a letter's origin that its cell on the sheet shows.</summary>
    public static readonly Vector2 CellTopLeft = new(-4.5f, 20f);
    public static readonly Vector2 CellSize = new(27f);

    private const int CellPixels = 80;
    private const int Columns = 12;
    private const int SheetPixels = 1024;
    private const float SpaceWidth = 5.4f;

    private readonly Dictionary<char, Glyph> glyphs = [];

    public Font(Pen pen)
    {
        var cells = new List<List<(Vector2 From, Vector2 To)>>();
        foreach (var (letter, path) in Glyphs.Paths)
        {
            var lines = pen.Trace(path);
            var left = lines.Min(line => MathF.Min(line.From.X, line.To.X)) - pen.Nib.X - pen.Gap;
            var right = lines.Max(line => MathF.Max(line.From.X, line.To.X)) + pen.Nib.X + pen.Gap;
            // Upright stems need more air beside them than curves and points do.
            left -= pen.Serif == 0 && HasStemAt(lines, left + pen.Nib.X + pen.Gap) ? 0.45f : 0;
            right += pen.Serif == 0 && HasStemAt(lines, right - pen.Nib.X - pen.Gap) ? 0.45f : 0;
            var corner = new Vector2(cells.Count % Columns, cells.Count / Columns) * CellPixels / SheetPixels;
            glyphs[letter] = new(right - left, -left, corner, corner + new Vector2((float)CellPixels / SheetPixels));
            cells.Add(lines);
        }
        Sheet = new Texture("Letters", SheetPixels, SheetPixels, () => Paint(pen, cells));
    }

    public Texture Sheet { get; }

    /// <summary>A letter that the face lacks is left as a space.</summary>
    public Glyph this[char letter] => glyphs.GetValueOrDefault(letter, new Glyph(SpaceWidth, 0, default, default));

    /// <summary>In path units.</summary>
    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
            width += this[letter].Advance;
        return width;
    }

    /// <summary>Takes the next line off a text: up to a line break, or as many whole words as fit the width.</summary>
    public ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> text, float width)
    {
        var (end, lastSpace, used) = (0, -1, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                lastSpace = end;
            used += this[text[end]].Advance;
            if (used <= width || lastSpace < 0)
                continue;
            end = lastSpace;
            break;
        }
        var line = text[..end];
        text = text[Math.Min(end + 1, text.Length)..];
        return line;
    }

    private static bool HasStemAt(List<(Vector2 From, Vector2 To)> lines, float x) =>
        lines.Exists(line => MathF.Abs(line.From.X - x) < 0.01f && line.To.X == line.From.X);

    private static uint[] Paint(Pen pen, List<List<(Vector2 From, Vector2 To)>> cells)
    {
        var pixels = new uint[SheetPixels * SheetPixels];
        Parallel.For(
            0,
            cells.Count,
            cell =>
            {
                var first = (cell / Columns * SheetPixels + cell % Columns) * CellPixels;
                for (var y = 0; y < CellPixels; y++)
                for (var x = 0; x < CellPixels; x++)
                {
                    var point = CellTopLeft + new Vector2(x + 0.5f, -y - 0.5f) * CellSize / CellPixels;
                    var depth = pen.Depth(CollectionsMarshal.AsSpan(cells[cell]), point);
                    var alpha = (uint)(int)(Maths.Clamp01(0.5f + depth / DistanceRange) * 255);
                    pixels[first + y * SheetPixels + x] = alpha << 24 | 0xFFFFFF;
                }
            }
        );
        return pixels;
    }

    /// <param name="Bearing">From where the letter's space begins to its origin.</param>
    public readonly record struct Glyph(float Advance, float Bearing, Vector2 UvFrom, Vector2 UvTo);
}
