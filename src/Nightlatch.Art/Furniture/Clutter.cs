/*
 * Builds litter for tables, floors and ceilings as Pieces without a Solid or Surface extent;
 * Cartons alone adds Rest boxes. Where a method takes a seed, it passes it on with small offsets
 * to the builder's ready-made shapes, so that neighbours in a group are given different numbers.
 * Bucket and MopAndBucket both start from DrawBucket, which returns a builder that can still be
 * added to.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Small things for a table top or a floor. None is solid, so none can trip the player or hide an item from his hand.</summary>
public static class Clutter
{
    public static Piece Bottles(int seed = 0)
    {
        var m = new ModelBuilder().Bottle(default, seed).Bottle((0.28f, 0, -0.15f), seed + 1);
        // The third bottle lies on its side, raised 0.12, and the seed turns it about: 40 degrees
        // for a seed of 0, 110 for 1.
        using (m.At((-0.25f, 0.12f, 0.1f), yaw: 40 + seed * 70, roll: 90))
            return new("Bottles", m.Bottle(default, seed + 2));
    }

    /// <summary>
    /// The third can stands at 0.34 and about midway between the two below it, 0.14 out of 0.29, so
    /// that it rests on both.
    /// </summary>
    public static Piece Cans(int seed = 0) =>
        new(
            "Cans",
            new ModelBuilder().Can(default, seed).Can((0.29f, 0, 0.03f), seed + 1).Can((0.14f, 0.34f, 0), seed + 2)
        );

    public static Piece Jars(int seed = 0) =>
        new("Jars", new ModelBuilder().Jar(default, seed).Jar((0.42f, 0, -0.1f), seed + 1));

    public static Piece Plates() => new("Plates", new ModelBuilder().Plate(default, 4));

    /// <summary>A plate with what is left on it, a knife and a mug.</summary>
    public static Piece Meal()
    {
        var m = new ModelBuilder()
            .Plate(default)
            .Mug((0.5f, 0, -0.3f), 30)
            .Bone((0, 0.02f, 0), 50, 0.35f)
            .Use(Matt, Mahogany)
            .Ellipsoid((0.05f, 0.06f, 0.04f), (0.14f, 0.06f, 0.1f), 5);
        // Blade and handle meet at z 0.08. The handle is thicker, so it lies 0.01 higher; at the
        // blade's height its underside would be 0.005 below the table top.
        return new(
            "Meal",
            m.Use(Metal, Steel)
                .Beam((-0.42f, 0.02f, -0.25f), (-0.44f, 0.02f, 0.08f), 0.07f, 0.02f)
                .Use(Wood, Walnut)
                .Beam((-0.44f, 0.03f, 0.08f), (-0.45f, 0.03f, 0.3f), 0.05f, 0.05f)
        );
    }

    public static Piece Pots() =>
        new("Pots", new ModelBuilder().Saucepan(default, Zinc, -40).Kettle((-0.7f, 0, -0.1f)));

    public static Piece Books(int seed = 0) =>
        new(
            "Books",
            new ModelBuilder().Book(default, seed).Book((0, 0.14f, 0), seed + 1).Book((0.03f, 0.28f, 0), seed + 3)
        );

    public static Piece Papers(int count = 4, float spread = 0.4f) =>
        new("Papers", new ModelBuilder().Papers(default, count, spread));

    /// <summary>Two shut boxes, one on the other, on which a thing thrown up there stays.</summary>
    public static Piece Cartons() =>
        new Piece("Cartons", new ModelBuilder().Carton(default, 1.2f, 5).Carton((0.05f, 0.85f, 0), 0.9f, -15))
            .Rest((-0.6f, 0, -0.55f), (0.6f, 0.85f, 0.55f))
            .Rest((-0.38f, 0.85f, -0.4f), (0.48f, 1.49f, 0.4f));

    public static Piece Bucket() => new("Bucket", DrawBucket());

    /// <summary>
    /// DrawBucket starts a new builder at each call, so the mop does not end up in a plain Bucket.
    /// The pole starts at 0.5, the water's level, and the cloth narrows to 0.04, the pole's own
    /// radius.
    /// </summary>
    public static Piece MopAndBucket() =>
        new(
            "Mop",
            DrawBucket()
                .Use(Wood, Pine)
                .Cylinder((0, 0.5f, 0), (0.2f, 3.3f, -0.42f), 0.04f, 5)
                .Use(Cloth, Grey)
                .Lathe([(0.3f, 0.45f), (0.2f, 0.8f), (0.04f, 0.95f)], 7)
        );

    public static Piece Bones()
    {
        var m = new ModelBuilder()
            .Skull(default, 20)
            .Bone((0.6f, 0, 0.3f), 40)
            .Bone((-0.5f, 0, 0.5f), 110, 0.7f)
            .Bone((0.1f, 0, 0.8f), -60, 0.5f)
            .Use(Matt, Cream * 0.9f);
        // Four ribs, 0.17 further back and 0.02 further aside each time, so the last is 0.51
        // behind the first.
        m.Repeat(
            4,
            (0.02f, 0, -0.17f),
            () =>
                m.Tube(
                    [
                        (-0.35f, 0, -0.4f),
                        (-0.28f, 0.25f, -0.42f),
                        (0, 0.36f, -0.45f),
                        (0.28f, 0.25f, -0.42f),
                        (0.35f, 0, -0.4f),
                    ],
                    0.03f,
                    3
                )
        );
        return new("Bones", m);
    }

    /// <summary>A chain with a hook, for a ceiling.</summary>
    public static Piece HangingChain(float drop = 2)
    {
        var m = new ModelBuilder(Metal, Iron * 1.3f).Chain(default, (0, -drop, 0));
        // The hook begins where the chain ends and hangs below it: for a drop of 2 it goes down to
        // -2.62 and curls up again to -2.32, so allow for more height than the drop.
        return new(
            "Chain",
            m.Tube(
                [
                    (0, -drop, 0),
                    (0, -drop - 0.25f, 0),
                    (-0.14f, -drop - 0.45f, 0),
                    (0, -drop - 0.62f, 0),
                    (0.18f, -drop - 0.52f, 0),
                    (0.2f, -drop - 0.32f, 0),
                ],
                0.045f,
                4,
                0.01f
            )
        );
    }

    /// <summary>
    /// The chain starts inside the ball, 0.31 from the centre of a sphere of radius 0.34, and ends
    /// 0.19 from the middle of the ring, which is the ring's radius, so the three parts join.
    /// Moving one means moving its neighbour.
    /// </summary>
    public static Piece BallAndChain() =>
        new(
            "BallAndChain",
            new ModelBuilder(Metal, Iron)
                .Sphere((0, 0.33f, 0), 0.34f, 9)
                .Chain((0.3f, 0.25f, 0), (1.3f, 0.07f, 0.4f), 0.08f)
                .Torus((1.48f, 0.06f, 0.46f), 0.19f, 0.06f, 8)
        );

    public static Piece Telephone()
    {
        var m = new ModelBuilder(Porcelain, Soot)
            .Taper(default, (0.55f, 0.6f), (0.36f, 0.25f), 0.28f)
            .Tube([(-0.33f, 0.32f, 0), (-0.2f, 0.41f, 0), (0.2f, 0.41f, 0), (0.33f, 0.32f, 0)], 0.05f, 5);
        m.Mirrored(() => m.Lathe([(0, 0.22f), (0.12f, 0.22f), (0.08f, 0.33f), (0, 0.36f)], 6, (0.34f, 0, 0)));
        using (m.At((0, 0.14f, 0.22f), pitch: -32))
        {
            m.Tint(Cream).Cylinder(default, (0, 0, 0.02f), 0.14f, 10);
            // The arc from -60 to 200 degrees leaves 100 degrees without holes, at the lower left
            // of the dial.
            foreach (var (x, y) in Outline.Arc(0, 0, 0.095f, -60, 200, 7))
                m.Recess((x, y, 0.015f), 0.04f, 0.04f);
        }
        return new("Telephone", m);
    }

    public static Piece Typewriter()
    {
        var m = new ModelBuilder(Enamel, Soot * 1.6f)
            .Taper(default, (0.95f, 0.9f), (0.85f, 0.3f), 0.36f)
            .Cylinder((-0.6f, 0.43f, -0.12f), (0.6f, 0.43f, -0.12f), 0.08f, 6)
            .Print(Prints.Letter, (0, 0.72f, -0.15f), 0.5f, 0.55f);
        // The inner Repeat spreads seven keys from x -0.33 to 0.33, and the outer one makes three
        // rows, the next one 0.08 higher and 0.07 further back.
        m.Tint(Cream)
            .Repeat(
                3,
                (0, 0.08f, -0.07f),
                () => m.Repeat(7, (0.11f, 0, 0), () => m.Lathe([(0.045f, 0), (0, 0.03f)], 4, (-0.33f, 0.12f, 0.42f)))
            );
        return new("Typewriter", m);
    }

    public static Piece Radio()
    {
        var m = new ModelBuilder(Wood, Mahogany).Extrude(
            [(-0.5f, 0), (0.5f, 0), .. Outline.Arc(0, 0.6f, 0.5f, 0, 180, 6)],
            0.55f
        );
        // The bars reach z 0.315 and the cloth behind them 0.29, so they stand out in front of it.
        // They are added before the surface changes to cloth, and so stay wood.
        m.Repeat(3, (0.2f, 0, 0), () => m.Box((-0.2f, 0.68f, 0.3f), (0.05f, 0.6f, 0.03f)))
            .Mirrored(() => m.Knob((0.32f, 0.18f, 0.24f)));
        m.Use(Cloth, Hessian)
            .Cylinder((0, 0.68f, 0.27f), (0, 0.68f, 0.29f), 0.34f, 10)
            .Use(Bulb, Flame * 0.8f)
            .Box((0, 0.2f, 0.28f), (0.32f, 0.12f, 0.02f));
        return new("Radio", m);
    }

    /// <summary>A pair of boots that nobody came back for.</summary>
    public static Piece Boots()
    {
        var m = new ModelBuilder(Leather, Walnut * 0.7f);
        m.Mirrored(() =>
        {
            // The frame is opened inside the mirrored action, so the yaw is mirrored too and both
            // toes point outwards.
            using (m.At((0.2f, 0, 0), yaw: 12))
                m.Cushion((0, 0.11f, 0.12f), (0.27f, 0.22f, 0.66f), 0.09f)
                    .Lathe([(0.14f, 0.1f), (0.12f, 0.35f), (0.16f, 0.7f), (0, 0.55f)], 6, (0, 0, -0.06f));
        });
        return new("Boots", m);
    }

    /// <summary>
    /// The profile climbs the outside to the rim at 0.72 and comes down the inside to 0.5, where
    /// the water's disc begins at the same radius, 0.36, so no gap shows. A caller that adds shapes
    /// must call Use first, or they take on the water's surface and colour.
    /// </summary>
    private static ModelBuilder DrawBucket() =>
        new ModelBuilder(Metal, Zinc)
            .Lathe([(0.3f, 0), (0.42f, 0.72f), (0.39f, 0.72f), (0.36f, 0.5f)], 9)
            .Tube(
                [(-0.42f, 0.66f, 0), (-0.34f, 0.52f, 0.3f), (0, 0.44f, 0.46f), (0.34f, 0.52f, 0.3f), (0.42f, 0.66f, 0)],
                0.02f,
                3
            )
            .Use(Porcelain, Damp)
            .Lathe([(0.36f, 0.5f), (0, 0.5f)], 9);
}
