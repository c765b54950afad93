using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What stands on a flat roof, and what roosts under one.</summary>
public static class Rooftop
{
    /// <summary>A hooped wooden tank on a trestle.</summary>
    public static Piece WaterTower()
    {
        const float Deck = 4.6f;
        var m = new ModelBuilder(Rust);
        m.Around(
            4,
            () =>
                m.Beam((1.9f, 0, 1.9f), (1.5f, Deck, 1.5f), 0.24f, 0.24f)
                    .Cylinder((1.85f, 0.4f, 1.85f), (-1.5f, Deck, 1.5f), 0.05f, 4, caps: false)
                    .Cylinder((-1.85f, 0.4f, 1.85f), (1.5f, Deck, 1.5f), 0.05f, 4, caps: false)
        );
        m.Cylinder(default, (0, Deck, 0), 0.18f, 6, caps: false);
        m.Repeat(3, (0, 1.3f, 0), () => m.Lathe([(2.25f, Deck + 0.5f), (2.25f, Deck + 0.66f)], 12));
        m.Use(Planks, Driftwood).Lathe([(0, Deck), (2.2f, Deck), (2.2f, Deck + 3.8f)], 12);
        m.Use(Slates).Lathe([(0, Deck + 3.8f), (2.55f, Deck + 3.7f), (0, Deck + 5.2f)], 12);
        return new Piece("WaterTower", m) { SeeThrough = true }.Solid(3.8f, Deck, 3.8f);
    }

    /// <summary>A guyed mast with a red lamp at its tip.</summary>
    public static Piece Mast(float height = 11)
    {
        var red = Color.Hex(0xFF3820);
        var m = new ModelBuilder(Metal, Iron)
            .Taper(default, (0.9f, 0.9f), (0.3f, 0.3f), 0.5f)
            .Cone(default, (0, height, 0), 0.12f, 0.05f, 5);
        m.Repeat(3, (0, -0.8f, 0), () => m.Cylinder((-1.2f, height - 1, 0), (1.2f, height - 1, 0), 0.035f, 4));
        m.Around(3, () => m.Cylinder((0, 0, 1.4f), (0, height * 0.65f, 0), 0.02f, 3, caps: false));
        m.Use(Glow, red).Sphere((0, height + 0.1f, 0), 0.2f, 6);
        return new Piece("Mast", m)
            .Solid(0.6f, height, 0.6f)
            .With(new Light(new(0, height + 0.1f, 0), red, 0.7f, 18, 1.6f, OnMains: false));
    }

    /// <summary>A cowled air shaft.</summary>
    public static Piece Vent()
    {
        var m = new ModelBuilder(Metal, Zinc)
            .Lathe([(0.75f, 0), (0.5f, 0.25f), (0.5f, 2), (0, 2)])
            .Lathe([(0, 2.3f), (0.9f, 2.3f), (0, 2.9f)]);
        m.Around(4, () => m.Box((0, 2.15f, 0.46f), (0.08f, 0.4f, 0.04f)));
        return new Piece("Vent", m).Solid(1, 2.6f, 1);
    }

    /// <summary>
    /// A grapnel thrown up from outside onto a parapet of that height: its tines bite on the coping's inner edge, and
    /// its rope runs back over the top and down the outer face of the wall. The origin is on the wall's inner face.
    /// </summary>
    public static Piece Grapnel(float parapet)
    {
        var top = parapet + 0.25f;
        var m = new ModelBuilder(Metal, Steel).Cylinder((0, top, 0.2f), (0, top, -0.45f), 0.05f, 5);
        foreach (var side in (ReadOnlySpan<float>)[-1, 0, 1])
            m.Tube(
                [
                    (0, top, 0.2f),
                    (0.1f * side, top + 0.02f, 0.3f),
                    (0.14f * side, top - 0.25f, 0.3f),
                    (0.14f * side, top - 0.4f, 0.14f),
                ],
                0.045f,
                4,
                0.01f
            );
        m.Use(Cloth, Hessian)
            .Tube(
                [(0, top, -0.45f), (0, top - 0.02f, -0.66f), (0.03f, top - 0.35f, -0.7f), (0.08f, -9, -0.72f)],
                0.055f,
                4
            );
        return new("Grapnel", m.Build());
    }

    /// <summary>Tiers of nesting holes, with a few birds still in them.</summary>
    public static Piece PigeonHoles(int columns = 5, int seed = 0)
    {
        const float Cell = 0.95f,
            Depth = 1;
        const int Rows = 4;
        var (width, top) = (columns * Cell, 1.2f + Rows * Cell);
        var m = new ModelBuilder(Planks, Driftwood * 0.8f).Block(
            (-width / 2, 0, -Depth / 2),
            (width / 2, 1.2f, Depth / 2)
        );
        m.Tint(Driftwood * 0.4f).Block((-width / 2, 1.2f, -Depth / 2), (width / 2, top, -0.42f));
        m.Use(Wood, Driftwood)
            .Repeat(
                columns + 1,
                (Cell, 0, 0),
                () => m.Board((-width / 2, (top + 1.2f) / 2, 0), (0.08f, top - 1.2f, Depth))
            );
        m.Repeat(Rows + 1, (0, Cell, 0), () => m.Board((0, 1.2f, 0.08f), (width + 0.12f, 0.08f, Depth + 0.16f)));
        for (var hole = 0; hole < columns * Rows; hole++)
        {
            if (Noise.Hash(hole, seed) < 0.25f)
                Pigeon(
                    m,
                    ((hole % columns + 0.5f) * Cell - width / 2, 1.24f + hole / columns * Cell, 0.3f),
                    Noise.Hash(hole, seed, 1) * 140 - 70
                );
        }
        // A face pressed to its front would look in among the birds.
        return new Piece("PigeonHoles", m)
            .Solid(width, top, Depth)
            .Guard((-width / 2, 0, Depth / 2), (width / 2, top, Depth / 2 + 0.35f));
    }

    /// <summary>A domed wire cage on a chain, for a ceiling. Its bird is long dead.</summary>
    public static Piece Birdcage(float drop = 0.9f)
    {
        var floor = -drop - 1.3f;
        var m = new ModelBuilder(Metal, Brass * 0.7f)
            .Chain(default, (0, -drop, 0))
            .Lathe([(0, floor - 0.08f), (0.55f, floor - 0.05f), (0.55f, floor), (0, floor)]);
        m.Around(
            10,
            () =>
                m.Tube(
                    [(0, floor, 0.52f), (0, floor + 0.85f, 0.52f), (0, floor + 1.18f, 0.32f), (0, -drop, 0)],
                    0.015f,
                    3
                )
        );
        return new("Birdcage", m.Bone((0, floor, 0), 30, 0.5f));
    }

    private static void Pigeon(ModelBuilder m, Point at, float yaw)
    {
        using (m.At(at, yaw))
        {
            m.Use(Matt, Color.Hex(0x8890A0))
                .Ellipsoid((0, 0.2f, 0), (0.17f, 0.19f, 0.27f), 5)
                .Cone((0, 0.2f, -0.15f), (0, 0.1f, -0.5f), 0.1f, 0.03f, 4);
            m.Tint(Color.Hex(0x506068))
                .Sphere((0, 0.44f, 0.16f), 0.1f, 5)
                .Tint(Yellow)
                .Cone((0, 0.43f, 0.24f), (0, 0.4f, 0.35f), 0.03f, 0, 3);
        }
    }
}
