using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>The fittings of a gaol, and its keepers' own things.</summary>
public static class Institution
{
    /// <summary>A panelled counter with a brass grille along its back edge.</summary>
    public static Piece Counter(float width = 4.5f)
    {
        const float Top = 2.1f;
        var m = new ModelBuilder(Wood, Walnut * 0.8f).Box((0, Top / 2 - 0.05f, 0), (width - 0.2f, Top - 0.1f, 1.3f));
        m.Tint(Mahogany).Board((0, Top - 0.06f, 0), (width, 0.12f, 1.7f), 0.04f);
        m.Repeat(3, (width / 3.2f, 0, 0), () => m.Panel((-width / 3.2f, 1.05f, 0.67f), width / 3.4f, 1.6f, Walnut));
        m.Use(Metal, Brass).Box((0, Top + 1.7f, -0.6f), (width - 0.3f, 0.08f, 0.08f));
        m.Repeat(
            13,
            ((width - 0.4f) / 12, 0, 0),
            () => m.Cylinder((0.2f - width / 2, Top, -0.6f), (0.2f - width / 2, Top + 1.9f, -0.6f), 0.025f, 4)
        );
        return new Piece("Counter", m).Surface(width, Top, 1.6f);
    }

    /// <summary>A line along x with sheets and striped shirts on it. One walks through them.</summary>
    public static Piece WashingLine(float length, int seed = 0)
    {
        const float Height = 5.6f,
            Pitch = 2.3f;
        var m = new ModelBuilder(Matt, Hessian).Cylinder((-length / 2, Height, 0), (length / 2, Height, 0), 0.025f, 3);
        var count = (int)(length / Pitch);
        for (var i = 0; i < count; i++)
        {
            using var pegged = m.At(((i - (count - 1) / 2f) * Pitch, Height, 0));
            if ((i + seed) % 2 == 0)
                m.Use(Cloth, Cream * 0.9f)
                    .Sheet(
                        8,
                        2,
                        (u, v) => (2 * u - 1, -v * (1.9f + 0.1f * MathF.Sin(u * 5)), 0.12f * v * MathF.Sin(u * 14))
                    );
            else
                Shirt(m);
        }
        return new("WashingLine", m);
    }

    /// <summary>A wicker hamper, heaped with washing.</summary>
    public static Piece Hamper()
    {
        var m = new ModelBuilder(Planks, Hessian)
            .Taper(default, (1.7f, 1.2f), (2, 1.5f), 1.3f)
            .Use(Wood, Hessian * 0.7f)
            .Box((0, 1.3f, 0), (2.1f, 0.12f, 1.6f), 0.04f);
        // What hangs over its side is of the same ticking as the heap, so that it is not taken for the rag, a plain
        // cloth that may lie on its lid.
        m.Use(Ticking)
            .Cushion((0.1f, 1.38f, 0), (1.6f, 0.3f, 1.2f))
            .Cushion((-0.6f, 1.2f, 0.72f), (0.6f, 0.9f, 0.25f), 0.1f);
        // Solid up to its lid, and above that only where the laundry heaps up.
        return new Piece("Hamper", m)
            .Solid((-1, 0, -0.75f), (1, 1.36f, 0.75f))
            .Solid((-0.65f, 1.36f, -0.55f), (0.85f, 1.53f, 0.55f))
            .Spot((0, 1.53f, 0.25f)) with
        {
            Top = 1.53f,
        };
    }

    /// <summary>A stone tomb whose lid has been pushed askew.</summary>
    public static Piece Tomb()
    {
        var m = new ModelBuilder(Concrete, Cream * 0.8f)
            .Box((0, 0.15f, 0), (2.4f, 0.3f, 4.6f))
            .Use(Stone)
            .Box((0, 0.85f, 0), (2, 1.2f, 4.2f));
        m.Use(Matt, Soot * 0.3f).Box((0, 1.45f, 0), (1.6f, 0.03f, 3.8f));
        using (m.At((0.15f, 1.6f, 0.1f), yaw: 9))
            m.Use(Concrete, Cream * 0.9f)
                .Box(default, (2.2f, 0.28f, 4.4f), 0.08f)
                .Box((0, 0.17f, -1), (0.22f, 0.08f, 1.7f))
                .Box((0, 0.16f, -1.3f), (1, 0.08f, 0.22f));
        // The stone is solid as it stands, and the lid askew on it only within its drawn edges, so that nothing stands
        // where the turned lid leaves the stone bare.
        return new Piece("Tomb", m) { Top = 1.74f }
            .Solid((-1.2f, 0, -2.3f), (1.2f, 0.3f, 2.3f))
            .Solid((-1, 0, -2.1f), (1, 1.46f, 2.1f))
            .Solid((-0.6f, 1.46f, -2), (0.9f, 1.74f, 2.2f))
            .Spot((0, 1.74f, 0.75f));
    }

    /// <summary>A bar with two iron balls, lying on the floor.</summary>
    public static Piece Barbell()
    {
        var m = new ModelBuilder(Metal, Iron).Cylinder((-1.4f, 0.45f, 0), (1.4f, 0.45f, 0), 0.05f, 5);
        return new("Barbell", m.Mirrored(() => m.Sphere((1.3f, 0.45f, 0), 0.46f)));
    }

    /// <summary>A tailor's dummy in a convict's shirt, with a sack for a head: a man, at a glance, in a dark room.</summary>
    public static Piece Dummy()
    {
        var m = new ModelBuilder(Wood, Walnut).Cylinder((0, 0.08f, 0), (0, 1.9f, 0), 0.06f, 5);
        m.Around(3, () => m.Beam((0, 0.32f, 0.04f), (0, 0.04f, 0.6f), 0.1f, 0.08f));

        // Broad at the shoulders and drawn in at the waist, with the shirt's tails hanging loose below.
        m.Use(Ticking);
        using (m.Scaled(1, 1, 0.62f))
            m.Lathe(
                [
                    (0, 1.7f),
                    (0.5f, 1.74f),
                    (0.44f, 2.2f),
                    (0.52f, 2.7f),
                    (0.58f, 3f),
                    (0.44f, 3.2f),
                    (0.13f, 3.3f),
                    (0, 3.3f),
                ],
                10
            );
        m.Mirrored(() => m.Tube([(0.5f, 3.12f, 0), (0.64f, 2.7f, 0.02f), (0.62f, 2.05f, 0.1f)], 0.15f, 5, 0.12f));

        using (m.At((0, 3.62f, 0), roll: 14))
        {
            m.Use(Cloth, Hessian)
                .Lathe([(0.12f, -0.3f), (0.25f, -0.2f), (0.3f, 0), (0.27f, 0.2f), (0.16f, 0.33f), (0, 0.37f)], 10);
            m.Use(Matt, Soot * 0.4f)
                .Mirrored(() => m.Sphere((0.11f, 0.06f, 0.26f), 0.055f, 4))
                .Box((0, -0.1f, 0.27f), (0.2f, 0.025f, 0.04f));
            m.Use(Matt, Hessian * 0.6f).Torus((0, -0.24f, 0), 0.14f, 0.03f, 8, 3);
        }
        return new Piece("Dummy", m).Solid(0.9f, 3.8f, 0.7f);
    }

    /// <summary>A sentry box on stilts, with a searchlight that looks down along +z.</summary>
    public static Piece Watchtower(float deck = 13)
    {
        var m = new ModelBuilder(Wood, Driftwood * 0.7f);
        m.Around(
            4,
            () =>
                m.Beam((2.4f, 0, 2.4f), (1.8f, deck, 1.8f), 0.4f, 0.4f)
                    .Beam((2.1f, deck / 2, 2.1f), (-1.8f, deck, 1.8f), 0.2f, 0.2f)
                    .Beam((-2.1f, deck / 2, 2.1f), (1.8f, deck, 1.8f), 0.2f, 0.2f)
                    .Board((2.2f, deck + 2.3f, 2.2f), (0.25f, 4.6f, 0.25f))
        );
        m.Use(Planks, Driftwood).Box((0, deck + 1, 0), (4.8f, 2, 4.8f));
        m.Use(Slates).Taper((0, deck + 4.6f, 0), (6.2f, 6.2f), (0.2f, 0.2f), 2);
        using (m.At((0, deck + 2.7f, 2.2f), pitch: 35))
        {
            m.Use(Metal, Iron).Cone((0, 0, -0.7f), (0, 0, 0.5f), 0.4f, 0.7f);
            m.Use(Bulb, ColdLight).Cylinder((0, 0, 0.5f), (0, 0, 0.54f), 0.6f);
        }
        return new Piece("Watchtower", m).With(new Light(new(0, deck + 2.1f, 3.2f), ColdLight, 1.5f, 34, 2.6f));
    }

    /// <summary>A lamp over a doorway in an outer wall, under a little roof, on the house lights or a circuit of its own.</summary>
    public static Piece Porch(bool onMains = false)
    {
        var m = new ModelBuilder(Slates).Beam((0, 6.6f, 0), (0, 5.9f, 1.9f), 4.6f, 0.14f);
        m.Use(Wood, Walnut).Mirrored(() => m.Beam((2, 4.7f, 0), (2, 5.95f, 1.5f), 0.18f, 0.18f));
        m.Use(onMains ? Bulb : Glow, WarmLight)
            .Sphere((0, 5.6f, 0.8f), 0.2f, 6)
            .Use(Metal, Iron)
            .Lathe([(0.4f, 5.72f), (0.08f, 5.9f), (0.04f, 6.3f)], 8, (0, 0, 0.8f));
        return new Piece("Porch", m).With(new Light(new(0, 5.2f, 1.1f), WarmLight, 1, 18, 1.3f, OnMains: onMains));
    }

    /// <summary>Hangs down from the origin.</summary>
    private static void Shirt(ModelBuilder m) =>
        m.Use(Ticking)
            .Extrude(
                [
                    (-0.5f, 0),
                    (0.5f, 0),
                    (0.9f, -1.1f),
                    (0.65f, -1.2f),
                    (0.48f, -0.6f),
                    (0.5f, -1.6f),
                    (-0.5f, -1.6f),
                    (-0.48f, -0.6f),
                    (-0.65f, -1.2f),
                    (-0.9f, -1.1f),
                ],
                0.08f
            );
}
