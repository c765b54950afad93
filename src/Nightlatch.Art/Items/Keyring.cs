/*
 * Models three kinds of key with the head around the origin and the shank running up y. Padlock
 * and Tagged put a painted head on the same steel Blade, while Warded is made as a whole in one
 * metal. Each returns an open builder in upright coordinates, since its turns end with their using
 * blocks, so Keepsakes can hang more on it.
 */
using static Nightlatch.Art.Materials.Surfaces;

namespace Nightlatch.Art.Items;

/// <summary>Keys, held by the bow and pointing up.</summary>
public static class Keyring
{
    // A padlock is painted the colour of its key.
    public static readonly Color Red = Color.Hex(0xE83428);
    public static readonly Color Blue = Color.Hex(0x3878F0);
    public static readonly Color Green = Color.Hex(0x38C048);
    public static readonly Color Yellow = Color.Hex(0xF8D428);
    public static readonly Color Violet = Color.Hex(0xB050F0);

    /// <summary>A flat key with a round, painted head.</summary>
    public static ModelBuilder Padlock(Color color)
    {
        var m = Blade().Use(Porcelain, color);
        using (m.At(default, pitch: 90))
            return m.Hoop(0.07f, 0.22f, 0.08f, 10);
    }

    /// <summary>A flat key with a square head and a label.</summary>
    public static ModelBuilder Tagged(Color color)
    {
        var m = Blade().Use(Porcelain, color).Box((0, 0.04f, 0), (0.36f, 0.3f, 0.08f), 0.035f);
        m.Extrude(
            [(-0.05f, -0.24f), (0.09f, -0.22f), (0.2f, -0.3f), (0.24f, -0.62f), (-0.06f, -0.66f), (-0.11f, -0.34f)],
            0.03f
        );
        m.Tint(Tints.Soot)
            .Extrude(
                [(0.09f, -0.32f), (0, -0.47f), (0.06f, -0.47f), (0.04f, -0.6f), (0.14f, -0.43f), (0.08f, -0.43f)],
                0.04f
            );
        // The ring spans y = -0.27 to -0.07 and so links the head, which ends at -0.11, with the
        // label below.
        using (m.At((0, -0.17f, 0), pitch: 90))
            return m.Use(Metal, Tints.Steel).Torus(default, 0.1f, 0.018f, 8, 3);
    }

    /// <summary>A big old key with a looped bow and a cut bit.</summary>
    public static ModelBuilder Warded(Color metal)
    {
        // The shank's open foot at 0.16 is hidden in the bow's tube, which has a radius of 0.042
        // about that height.
        var m = new ModelBuilder(Metal, metal).Lathe(
            [(0.04f, 0.16f), (0.075f, 0.24f), (0.04f, 0.3f), (0.04f, 0.92f), (0, 0.96f)],
            6
        );
        m.Extrude(
            [
                (0, 0.6f),
                (-0.26f, 0.6f),
                (-0.26f, 0.67f),
                (-0.15f, 0.67f),
                (-0.15f, 0.72f),
                (-0.22f, 0.72f),
                (-0.22f, 0.77f),
                (-0.13f, 0.77f),
                (-0.13f, 0.81f),
                (-0.26f, 0.81f),
                (-0.26f, 0.88f),
                (0, 0.88f),
            ],
            0.05f
        );
        // The scale widens the bow across x only, to a radius of 0.208 against 0.16 upwards.
        using (m.At(default, pitch: 90))
        using (m.Scaled(1.3f, 1, 1))
            return m.Torus(default, 0.16f, 0.042f, 10);
    }

    /// <summary>
    /// Has no head: the outline ends at y = 0.15, and a head must reach past that to cover it, as
    /// the ring does to 0.22 and the box to 0.19.
    /// </summary>
    private static ModelBuilder Blade() =>
        new ModelBuilder(Metal, Tints.Steel * 1.1f).Extrude(
            [
                (0.07f, 0.15f),
                (0.07f, 0.7f),
                (0.01f, 0.78f),
                (-0.04f, 0.72f),
                (-0.12f, 0.7f),
                (-0.12f, 0.63f),
                (-0.03f, 0.61f),
                (-0.03f, 0.56f),
                (-0.09f, 0.55f),
                (-0.09f, 0.5f),
                (-0.14f, 0.49f),
                (-0.14f, 0.43f),
                (-0.04f, 0.41f),
                (-0.04f, 0.3f),
                (-0.08f, 0.28f),
                (-0.08f, 0.15f),
            ],
            0.04f
        );
}
