/*
 * Builds what furnishes a mine: track, a cart, shoring, and the growths and nests below. Each
 * method draws a mesh and returns it as a Piece; only some add solids, a surface or a light, and
 * what has no solid here is the track, the fungi and the cocoon. Fungi and Eggs scatter their
 * parts with a Dice made from the seed, so the order of its draws is part of the result: adding or
 * moving one changes the look of existing seeds.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What is found in a mine, and what grows and breeds below it.</summary>
public static class Underground
{
    /// <summary>
    /// Colours both the glowing caps and the light that Fungi gives off, so the two agree. Yolk
    /// does the same for Eggs.
    /// </summary>
    private static readonly Color Foxfire = Color.Hex(0x58E0B4);
    private static readonly Color Yolk = Color.Hex(0xD8C040);

    /// <summary>Narrow track along z, flat enough to walk over.</summary>
    public static Piece Track(float length)
    {
        var m = new ModelBuilder(Wood, Walnut * 0.8f);
        // The count is rounded down and the sleepers start from the -z end. A length of 5 gives 4
        // of them, at -1.9, -0.7, 0.5 and 1.7, while the rails run the full 5. Below 1.2 the count
        // is 0.
        m.Repeat((int)(length / 1.2f), (0, 0, 1.2f), () => m.Board((0, 0.03f, 0.6f - length / 2), (2.2f, 0.06f, 0.4f)));
        return new("Track", m.Use(Metal, Zinc * 0.7f).Mirrored(() => m.Box((0.7f, 0.11f, 0), (0.1f, 0.1f, length))));
    }

    /// <summary>A tub on four wheels, heaped with spoil.</summary>
    public static Piece MineCart()
    {
        var m = new ModelBuilder(Rust).Taper((0, 0.6f, 0), (1.3f, 2.1f), (1.8f, 2.8f), 1.3f);
        m.Use(Metal, Iron)
            .Mirrored(() => m.Box((0.9f, 1.95f, 0), (0.14f, 0.3f, 2.94f)))
            .FrontAndBack(() => m.Box((0, 1.94f, 1.4f), (1.8f, 0.3f, 0.12f)))
            .Corners(() => m.Cylinder((0.62f, 0.42f, 0.7f), (0.8f, 0.42f, 0.7f), 0.42f));
        // The spoil's flat top at 1.95 is the height of the surface. The heap on it is kept to the
        // back, from z = -1.35 to 0.05, which leaves the front clear.
        m.Use(Gravel, Grey).Box((0, 1.9f, 0), (1.7f, 0.1f, 2.7f)).Ellipsoid((0, 1.9f, -0.65f), (0.8f, 0.55f, 0.7f), 6);
        return new Piece("MineCart", m).Surface(1.8f, 1.95f, 2.8f);
    }

    /// <summary>Two props and a lintel, across x.</summary>
    public static Piece Shoring(float width, float height = 6.5f)
    {
        // The middle of a post. The braces reach 1.4 inwards from it, so they cross in the middle
        // when the width is under 3.4.
        var post = width / 2 - 0.3f;
        var m = new ModelBuilder(Wood, Driftwood * 0.8f).Board((0, height - 0.3f, 0), (width, 0.6f, 0.6f), 0.05f);
        m.Mirrored(() =>
            m.Board((post, height / 2, 0), (0.55f, height, 0.55f), 0.05f)
                .Beam((post, height - 1.9f, 0), (post - 1.4f, height - 0.4f, 0), 0.35f, 0.35f)
        );
        // Only the posts are solid, so the way between them is open. For a width of 4 they cover x
        // from 1.4 to 2 and from -2 to -1.4; in both, the lower corner comes first.
        return new Piece("Shoring", m)
            .Solid((post - 0.3f, 0, -0.3f), (post + 0.3f, height, 0.3f))
            .Solid((-post - 0.3f, 0, -0.3f), (0.3f - post, height, 0.3f));
    }

    /// <summary>A clump of toadstools that shine in the dark.</summary>
    public static Piece Fungi(int seed = 0)
    {
        var (m, dice) = (new ModelBuilder(), new Dice(seed));
        for (var i = 0; i < 7; i++)
        {
            // Arguments are evaluated as written, so the dice give x, z, turn, tilt and scale in
            // that order, and then the cap's brightness. The transform ends with each pass of the
            // loop, so toadstools do not build on one another.
            using var grown = m.At(
                (dice.Range(-0.8f, 0.8f), 0, dice.Range(-0.8f, 0.8f)),
                dice.Range(0f, 360f),
                dice.Range(0f, 16f),
                scale: dice.Range(0.35f, 1.1f)
            );
            m.Use(Glow, Foxfire * 0.3f).Lathe([(0.1f, -0.05f), (0.06f, 0.8f), (0.38f, 0.76f)], 6);
            m.Tint(Foxfire * dice.Range(0.5f, 0.85f)).Lathe([(0.38f, 0.76f), (0.26f, 0.97f), (0, 1.05f)], 6);
        }
        return new Piece("Fungi", m).With(new Light(new(0, 1.6f, 0), Foxfire, 0.5f, 14, 0, OnMains: false));
    }

    /// <summary>A clutch of leathery eggs with a light inside them.</summary>
    public static Piece Eggs(int seed = 0)
    {
        var (m, dice) = (new ModelBuilder(Leather, Olive * 0.6f), new Dice(seed));
        m.Lathe([(1.5f, 0), (1.1f, 0.2f), (0, 0.25f)], 7);
        for (var i = 0; i < 6; i++)
        {
            // Five eggs stand in a ring of radius 0.8, 72 degrees apart. The sixth would fall on
            // the first, at 360 degrees, and goes in the middle instead.
            using var laid = m.At(
                Rotations.Yaw(i * 72).Rotate(new(0, 0, i == 5 ? 0 : 0.8f)),
                i * 72,
                dice.Range(0f, 20f),
                scale: dice.Range(0.7f, 1.1f)
            );
            // The glowing top begins at 0.45 and the leather cup below ends at 0.47, so that no
            // gap shows between them.
            m.Use(Glow, Yolk * dice.Range(0.35f, 0.6f))
                .Lathe([(0.42f, 0.45f), (0.4f, 0.8f), (0.24f, 1.15f), (0, 1.28f)], 6);
            m.Use(Leather, Olive * 0.7f).Lathe([(0.2f, 0), (0.44f, 0.25f), (0.43f, 0.47f)], 6);
            m.Around(
                3,
                () => m.Tube([(0, 0.4f, 0.44f), (0.1f, 0.8f, 0.4f), (0, 1.16f, 0.25f), (0, 1.3f, 0)], 0.035f, 3)
            );
        }
        return new Piece("Eggs", m).Solid(2, 1.1f, 2).With(new Light(new(0, 2, 0), Yolk, 0.45f, 11, 0, OnMains: false));
    }

    /// <summary>A man-sized bundle hung up for later, for a ceiling.</summary>
    public static Piece Cocoon(float drop = 1)
    {
        var m = new ModelBuilder(Cloth, Cream * 0.75f);
        // Hung from y = 0 at the ceiling, so heights are negative. The drop lengthens the thread
        // and leaves the bundle's shape alone: at 1, the bundle lies between -3.9 and -1, with the
        // thread thinnest at -0.5.
        m.Lathe(
            [
                (0, -2.9f - drop),
                (0.3f, -2.7f - drop),
                (0.26f, -2.35f - drop),
                (0.56f, -2 - drop),
                (0.45f, -1.1f - drop),
                (0.2f, -drop),
                (0.05f, -drop / 2),
                (0.4f, 0),
            ],
            6
        );
        m.Tint(Hessian * 0.6f).Repeat(3, (0, -0.35f, 0), () => m.Torus((0, -1.2f - drop, 0), 0.5f, 0.04f, 6, 3));
        return new("Cocoon", m);
    }
}
