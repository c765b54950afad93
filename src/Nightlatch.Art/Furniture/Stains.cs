using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Marks on floors and walls, each in its natural colour unless given another.</summary>
public static class Stains
{
    /// <summary>Clear of the surface by enough not to flicker against it.</summary>
    private const float Lift = 0.04f;

    public static Piece Floor(Mark mark, float size = 3, Color? color = null)
    {
        var m = new ModelBuilder();
        using (m.At((0, Lift, 0), pitch: -90))
            return new($"{mark}", m.Decal(mark, color ?? Natural(mark), default, size, size));
    }

    public static Piece Wall(Mark mark, float size = 2.4f, float middle = 3, Color? color = null) =>
        new($"{mark}", new ModelBuilder().Decal(mark, color ?? Natural(mark), (0, middle, Lift), size, size));

    /// <summary>Strung out along +z from where a wall meets the ceiling, which is at <paramref name="ceiling"/>.</summary>
    public static Piece Cobweb(float ceiling = 6.5f, float size = 2.2f)
    {
        var m = new ModelBuilder();
        using (m.At((0, ceiling - size / 2, size / 2), yaw: 90))
            return new("Cobweb", m.Decal(Mark.Cobweb, Ivory, default, size, size));
    }

    private static Color Natural(Mark mark) =>
        mark switch
        {
            Mark.Splatter or Mark.Handprint or Mark.Smear or Mark.NoWayOut or Mark.TheyHearYou => Blood,
            Mark.Cobweb or Mark.Tally or Mark.Scratches or Mark.Eye => Ivory,
            Mark.Mould => Color.Hex(0x1C2616),
            Mark.Straw => Yellow,
            Mark.Crack or Mark.Shadow => Soot * 0.5f,
            _ => Damp,
        };
}
