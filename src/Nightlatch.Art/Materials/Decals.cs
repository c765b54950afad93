namespace Nightlatch.Art.Materials;

/// <summary>The marks on <see cref="Surfaces.Decals"/>, row by row.</summary>
public enum Mark
{
    Cobweb,
    Stain,
    Splatter,
    Drips,
    Tally,
    Handprint,
    Scratches,
    Crack,
    Mould,
    Smear,
    NoWayOut,
    TheyHearYou,
    Straw,
    Shadow,
    Eye,
    Footprints,
}

public static class Decals
{
    internal const int PerRow = 4;

    /// <summary>An upright mark that faces +z. A cobweb's corner is at the top left as seen from there.</summary>
    public static ModelBuilder Decal(
        this ModelBuilder m,
        Mark mark,
        Color color,
        Point center,
        float width,
        float height
    )
    {
        const float Margin = 0.004f;
        var corner = new Vector2((int)mark % PerRow, (int)mark / PerRow) / PerRow;
        using (m.At(center))
            return m.Use(Surfaces.Decals, color)
                .Picture(
                    default,
                    width,
                    height,
                    corner + new Vector2(Margin),
                    corner + new Vector2(1f / PerRow - Margin)
                );
    }
}
