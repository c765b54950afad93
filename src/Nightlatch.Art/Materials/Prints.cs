/*
 * Gathers pictures on shared sheets and puts single ones on upright or round panes. A print's
 * number settles both its sheet and its cell, and painting and lookup must work that out alike.
 * Each sheet is a material whose paint callback draws its prints on small canvases and pastes them
 * in. Mirrors borrows RoundPane for its own sheet.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Printed and painted things. Sixteen share one sheet, and so one draw.</summary>
public enum Prints
{
    /// <summary>
    /// Order is layout: sixteen numbers fill a sheet, so Patriarch, at 16, opens the second. A name
    /// added before it pushes the last of the sixteen on to that sheet, and so to the other
    /// painter.
    /// </summary>
    Letter,
    Newspaper,
    ClockFace,
    Calendar,
    Warden,
    Widow,
    Child,
    Moor,
    Ship,
    Rules,
    Wanted,
    EyeChart,
    Danger,
    Plan,
    Sketch,
    Poison,

    // The Old House's, on a sheet of their own.
    Patriarch,
    Bride,
    Twins,
    Family,
    Forest,
    StillLife,
    Sampler,
    Moths,
    Crayon,
}

public static class Printing
{
    private const int PerRow = 4;
    private const int Size = 128;
    private const int PerSheet = PerRow * PerRow;

    /// <summary>
    /// Indexed by print number / PerSheet, so the order here must match the numbers given to Sheet.
    /// </summary>
    private static readonly Material[] Sheets = [Sheet(0, Artwork.Paint), Sheet(1, FamilyArtwork.Paint)];

    /// <summary>An upright print that faces +z.</summary>
    public static ModelBuilder Print(this ModelBuilder m, Prints print, Point center, float width, float height)
    {
        using (m.At(center))
            return m.Use(Sheets[(int)print / PerSheet])
                .Picture(default, width, height, Uv(print, 0, 0), Uv(print, 1, 1));
    }

    /// <summary>The round middle of a print, facing +z.</summary>
    public static ModelBuilder RoundPrint(this ModelBuilder m, Prints print, Point center, float radius) =>
        m.RoundPane(Sheets[(int)print / PerSheet], center, radius, (u, v) => Uv(print, u, v));

    /// <summary>A round pane of a sheet facing +z, its picture read through <paramref name="uv"/> from 0 to 1 across.</summary>
    internal static ModelBuilder RoundPane(
        this ModelBuilder m,
        Material sheet,
        Point center,
        float radius,
        Func<float, float, Vector2> uv
    )
    {
        using var placed = m.At(center);
        m.Use(sheet);
        // The arc stops at 330 degrees so that its first point is not doubled. The point (1, 0)
        // reads the picture at (0, 0.5).
        int[] rim =
        [
            .. Outline
                .Arc(0, 0, 1, 0, 330, 11)
                .Select(p =>
                    m.AddVertex(new(p.X * radius, p.Y * radius, 0), Vector3.UnitZ, uv(0.5f - p.X / 2, 0.5f - p.Y / 2))
                ),
        ];
        // A fan from the first rim point, which needs no vertex in the middle.
        for (var i = 2; i < rim.Length; i++)
            m.AddTriangle(rim[0], rim[i - 1], rim[i]);
        return m;
    }

    /// <summary>
    /// The inset of 0.015 is about two pixels of a cell, which keeps neighbours from bleeding in.
    /// Bride, 17, is in column 1 of row 0, so its left edge is at 1.015 / 4 = 0.25375.
    /// </summary>
    private static Vector2 Uv(Prints print, float u, float v) =>
        new Vector2(
            (int)print % PerRow + float.Lerp(0.015f, 0.985f, u),
            (int)print % PerSheet / PerRow + float.Lerp(0.015f, 0.985f, v)
        ) / PerRow;

    private static Material Sheet(int number, Func<Canvas, Prints, Canvas> paint) =>
        Surfaces.Painted($"Prints{number}", 1, sheet => PaintSheet(sheet, number, paint), PerRow * Size, 0.1f) with
        {
            Relief = 0,
        };

    private static void PaintSheet(Canvas sheet, int number, Func<Canvas, Prints, Canvas> paint)
    {
        foreach (var print in Enum.GetValues<Prints>().Where(print => (int)print / PerSheet == number))
        {
            var c = new Canvas(Size, Size).Fill(Color.Hex(0xDCD2B4));
            // The returned canvas is not used, so a painter must draw on the one it is given.
            paint(c, print);
            sheet.Paste(c.Grime(0.2f, (int)print), (int)print % PerRow * Size, (int)print % PerSheet / PerRow * Size);
        }
    }
}
