namespace Nightlatch.Art.Materials;

/// <summary>Printed and painted things. They share one sheet, and so one draw.</summary>
public enum Prints
{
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
    Mirror,
    Poison,
}

public static class Printing
{
    private const int PerRow = 4;
    private const int Size = 128;

    private static readonly Material Sheet = Surfaces.Painted("Prints", 1, PaintSheet, PerRow * Size, 0.1f) with
    {
        Relief = 0,
    };

    /// <summary>An upright print that faces +z.</summary>
    public static ModelBuilder Print(this ModelBuilder m, Prints print, Point center, float width, float height)
    {
        using (m.At(center))
            return m.Use(Sheet).Picture(default, width, height, Uv(print, 0, 0), Uv(print, 1, 1));
    }

    /// <summary>The round middle of a print, facing +z.</summary>
    public static ModelBuilder RoundPrint(this ModelBuilder m, Prints print, Point center, float radius)
    {
        using var placed = m.At(center);
        m.Use(Sheet);
        int[] rim =
        [
            .. Outline
                .Arc(0, 0, 1, 0, 330, 11)
                .Select(p =>
                    m.AddVertex(
                        new(p.X * radius, p.Y * radius, 0),
                        Vector3.UnitZ,
                        Uv(print, 0.5f - p.X / 2, 0.5f - p.Y / 2)
                    )
                ),
        ];
        for (var i = 2; i < rim.Length; i++)
            m.AddTriangle(rim[0], rim[i - 1], rim[i]);
        return m;
    }

    private static Vector2 Uv(Prints print, float u, float v) =>
        new Vector2(
            (int)print % PerRow + float.Lerp(0.015f, 0.985f, u),
            (int)print / PerRow + float.Lerp(0.015f, 0.985f, v)
        ) / PerRow;

    private static void PaintSheet(Canvas sheet)
    {
        foreach (var print in Enum.GetValues<Prints>())
        {
            var c = new Canvas(Size, Size).Fill(Color.Hex(0xDCD2B4));
            Artwork.Paint(c, print);
            sheet.Paste(c.Grime(0.2f, (int)print), (int)print % PerRow * Size, (int)print / PerRow * Size);
        }
    }
}
