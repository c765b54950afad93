using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What closes an opening that is not a doorway.</summary>
public static class Hatches
{
    /// <summary>Half of a sash window, standing on its origin.</summary>
    public static Piece Sash(float width, float height)
    {
        Point middle = (0, height / 2, 0);
        var m = new ModelBuilder(Enamel, Cream)
            .Surround(middle, width - 0.04f, height, 0.14f, 0.12f)
            .Box(middle, (0.07f, height - 0.1f, 0.08f));
        return new Piece("Sash", m.Use(Glass).Picture(middle, width - 0.1f, height - 0.1f)) { SeeThrough = true }.Solid(
            width,
            height,
            0.14f
        );
    }

    /// <summary>A roller door of steel slats.</summary>
    public static Piece GarageDoor(float width, float height)
    {
        const int Slats = 10;
        var slat = height / Slats;
        var m = new ModelBuilder(Enamel, Green * 0.6f).Box((0, height / 2, 0), (width, height, 0.06f));
        m.Tint(Green).Repeat(Slats, (0, slat, 0), () => m.Box((0, slat / 2, 0), (width, slat - 0.03f, 0.18f), 0.05f));
        return new Piece("GarageDoor", m.Handle((0, 1.4f, 0.09f), 0.9f)).Solid(width, height, 0.2f);
    }

    /// <summary>Half of a trapdoor, reaching along +z from its hinge, with its top at y = 0.</summary>
    public static Piece Flap(float width, float reach)
    {
        var m = new ModelBuilder(Planks, Walnut).Board((0, -0.1f, reach / 2), (width - 0.04f, 0.2f, reach - 0.04f));
        return new(
            "Flap",
            m.Use(Rust).Mirrored(() => m.Box((width / 3, -0.09f, reach / 3), (0.22f, 0.22f, reach * 0.62f)))
        );
    }

    /// <summary>Along z, with its top at y = 0.</summary>
    public static Piece RottenBoard(float width, float length, int seed)
    {
        var m = new ModelBuilder(Planks, Olive * (0.7f + 0.3f * Noise.Hash(seed))).Board(
            (0, -0.1f, 0),
            (width - 0.07f, 0.2f, length - 0.07f)
        );
        using (m.At((0, 0.02f, Noise.Hash(seed, 1) * 2 - 1), pitch: -90))
            return new("RottenBoard", m.Decal(Mark.Crack, Soot, default, width - 0.1f, 2));
    }
}
