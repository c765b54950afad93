/*
 * Builds the guillotine and the well, with the parts that a caller animates, shows or hides.
 * Whatever stands still is drawn into the body; the blade, lever, melon, winch, rope and bucket
 * are parts with their own pivots. The guillotine brings its own clips, one for the blade and one
 * for the lever, which are equally long and meant to start together. The well has no clips: its
 * winch, rope and bucket are laid out so that they can be turned, stretched and raised from
 * outside, up to BucketUp. Pieces for a later state, such as the melon's halves and the crank, are
 * there from the start but hidden.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The two engines in the Old House's yard.</summary>
public static class YardEngines
{
    /// <summary>How high the bucket's handle has come when the winding is over.</summary>
    public const float BucketUp = 2.75f;

    /// <summary>
    /// Height of the bed's top, from which the blade's lowest point, the melon, its halves and the
    /// blood are placed.
    /// </summary>
    private const float Bed = 1.3f;
    private static readonly Color Rind = Color.Hex(0x4C8A3A);

    /// <summary>A melon lies where the neck would.</summary>
    public static Part Guillotine()
    {
        const float Top = 8;
        var m = new ModelBuilder(Planks, Driftwood).Block((-1.7f, 0, -3.6f), (1.7f, 0.3f, 1.3f), 0.04f);
        m.Use(Wood, Wine * 0.9f)
            .Mirrored(() =>
                m.Board((1.1f, Top / 2, 0), (0.36f, Top, 0.42f), 0.04f)
                    .Beam((1.1f, 3.4f, -0.1f), (1.1f, 0.3f, -2), 0.22f, 0.22f)
                    .Board((0.6f, 0.75f, -3), (0.24f, 0.9f, 0.24f))
            )
            .Board((0, Top, 0), (3.1f, 0.45f, 0.56f), 0.05f);
        m.Tint(Walnut).Board((0, Bed - 0.1f, -1.9f), (1.5f, 0.18f, 2.8f), 0.03f);
        m.Use(Wood, Oak).Block((-0.92f, 0.3f, -0.55f), (0.92f, Bed, 0.95f), 0.06f);
        // Pitched to lie flat, and 0.01 above the bed so that the wood doesn't cover it.
        using (m.At((0, Bed + 0.01f, 0.2f), pitch: -90))
            m.Decal(Mark.Splatter, Blood, default, 1.6f, 1.4f);
        m.Use(Cloth, Hessian)
            .Tube(
                [(0, Top + 0.26f, 0), (-1.4f, Top + 0.26f, 0), (-1.45f, Top - 0.4f, 0.1f), (-1.36f, 2.8f, 0.2f)],
                0.04f,
                5
            );
        m.Use(Metal, Iron).RivetedPlate((-1.1f, 2.7f, 0.24f), 0.5f, 0.7f);

        var blade = new ModelBuilder(Metal, Steel * 1.3f).Extrude(
            [(-0.92f, 0), (0.92f, 0.55f), (0.92f, 1.2f), (-0.92f, 1.2f)],
            0.05f
        );
        // Slightly thicker than the blade, 0.06 against 0.05, so that the blood shows on its
        // faces.
        blade
            .Use(Matt, Blood)
            .Extrude([(-0.92f, -0.01f), (0.3f, 0.355f), (-0.2f, 0.42f), (-0.5f, 0.3f), (-0.92f, 0.45f)], 0.06f);
        blade.Use(Metal, Iron).RivetedPlate((0, 1.4f, 0), 1.84f, 0.6f, 0.26f);
        // Raised to 6, the blade and its weight reach 7.7, just under the crossbeam at 7.775.
        // Lowered to 0.9, the slanting edge is below the bed at its low end and about level with
        // it at x = 0.45, the melon's far side, so it cuts right through.
        Vector3 up = new(0, Top - 2, 0),
            down = new(0, Bed - 0.4f, 0);
        // Linear keys fake the gathering speed: 1.2 in the first 0.2 seconds, then 3.9 in the next
        // 0.2. It rests until 0.8 and climbs back slowly to where it began.
        var falling = new AnimationClip("KlingaFaller", 1.8f).Move(
            AnimationClip.Self,
            Ease.Linear,
            (0, up),
            (0.2f, up - Vector3.UnitY * 1.2f),
            (0.4f, down),
            (0.8f, down),
            (1.8f, up)
        );

        var lever = new ModelBuilder(Metal, Iron).Cylinder(default, (0, 0.5f, 0.8f), 0.05f, 6);
        lever.Use(Enamel, Red).Sphere((0, 0.5f, 0.8f), 0.15f);
        var pulling = new AnimationClip("Spak", 1.8f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, Vector3.Zero),
            (0.15f, new(70, 0, 0)),
            (1.2f, new(70, 0, 0)),
            (1.8f, Vector3.Zero)
        );

        var halves = new ModelBuilder();
        // A half's origin is the middle of its cut face, so 0.42 above the bed sets its round
        // bottom on the wood. The sign of x makes the two lean opposite ways, by about 15 degrees.
        // The cast gives the list a type, so that the tuples become points.
        foreach (var at in (Point[])[(0.5f, Bed + 0.42f, -0.1f), (-0.52f, Bed + 0.42f, 0.05f)])
            using (halves.At(at, roll: at.X * 30))
                halves
                    .Use(Enamel, Rind)
                    .Lathe([(0, -0.42f), (0.27f, -0.33f), (0.41f, -0.15f), (0.44f, 0)], 10)
                    .Use(Matt, Cream)
                    .Lathe([(0.44f, 0), (0.38f, 0)], 10)
                    .Use(Enamel, Red * 1.3f)
                    .Lathe([(0.38f, 0), (0, -0.03f)], 10)
                    .Tint(Soot)
                    .Around(7, () => halves.Box((0, 0, 0.22f), (0.03f, 0.02f, 0.06f)));

        // The posts' boxes leave a gap of 1.84, the width of the blade, which has a collision box
        // of its own. Melon and Halves are separate parts so that one can be swapped for the
        // other.
        return Part.Body("Guillotine", m)
            .Solid((-1.3f, 0, -3.3f), (1.3f, Bed, 0.95f))
            .Solid((-1.28f, 0, -0.2f), (-0.92f, Top, 0.2f))
            .Solid((0.92f, 0, -0.2f), (1.28f, Top, 0.2f))
            .With(
                (new Part("Blade", blade, up) with { Layer = Layers.Debris }).Solid().Plays(falling),
                new Part("Lever", lever, (-1.1f, 2.7f, 0.26f)).Gripped(0.25f).Plays(pulling),
                new Part("Melon", Melon(), (0, Bed + 0.45f, 0)),
                new Part("Halves", halves) { Hidden = true },
                Part.Spot((0, Bed + 0.02f, 0.65f))
            );
    }

    /// <summary>Its drum lies along z, and the crank goes on the end that faces +z.</summary>
    public static Part Well()
    {
        // Axle is the height shared by the winch, the grip for the crank and the top of the rope;
        // moving one without the others would pull them apart.
        const float Rim = 1.7f,
            Axle = 3.5f,
            Radius = 1.6f;
        var m = new ModelBuilder(Stone).Lathe([(Radius, 0), (Radius, Rim - 0.2f)], 12);
        m.Use(Concrete, Grey)
            .Lathe([(Radius, Rim - 0.25f), (Radius + 0.12f, Rim - 0.2f), (Radius + 0.1f, Rim), (1.15f, Rim)], 12);
        m.Use(Stone, Grey * 0.5f).Lathe([(1.15f, Rim), (1.15f, 0.9f)], 12);
        m.Use(Matt, Color.Black).Lathe([(1.15f, 0.9f), (1.15f, 0.2f), (0, 0.2f)], 12);
        m.Use(Wood, Driftwood)
            .FrontAndBack(() =>
                m.Board((0, 3.6f, 1.45f), (0.3f, 4, 0.26f), 0.03f)
                    .Mirrored(() => m.Beam((0, 4, 1.45f), (1.1f, 4.9f, 1.45f), 0.16f, 0.16f))
            );
        m.Mirrored(() =>
        {
            using (m.At((0.88f, 5.2f, 0), roll: -32))
                m.Use(Slates).Box(default, (2.15f, 0.12f, 3.9f));
        });

        var drum = new ModelBuilder(Wood, Oak).Cylinder((0, 0, -1.25f), (0, 0, 1.25f), 0.24f, 7);
        drum.Use(Metal, Steel).Cylinder((0, 0, -1.7f), (0, 0, 1.95f), 0.08f, 4);
        // The pitch turns the builder's y along the drum, so rings stacked from -0.3 to 0.3 become
        // coils around it.
        using (drum.At(default, pitch: 90))
            drum.Use(Cloth, Hessian).Repeat(7, (0, 0.1f, 0), () => drum.Torus((0, -0.3f, 0), 0.27f, 0.05f, 8));

        // The origin is the top of the handle, and the bottom is 1 below it. At BucketUp the
        // bottom is at 1.75 and so just clears the rim at 1.7.
        var bucket = new ModelBuilder(Wood, Oak).Lathe([(0, -1), (0.38f, -1), (0.5f, -0.45f), (0.45f, -0.45f)], 10);
        bucket.Use(Matt, Olive * 0.5f).Lathe([(0.45f, -0.45f), (0.44f, -0.5f), (0, -0.5f)], 10);
        bucket.Use(Metal, Iron).Torus((0, -0.55f, 0), 0.48f, 0.03f).Torus((0, -0.9f, 0), 0.41f, 0.03f);
        bucket.Tube([(-0.5f, -0.5f, 0), (-0.35f, -0.12f, 0), default, (0.35f, -0.12f, 0), (0.5f, -0.5f, 0)], 0.025f, 4);

        // Two crossed boxes stand in for the round wall and also close its mouth. The crank is a
        // child of the winch and turns with it, while "Axle" stays still as the place to grip. The
        // rope is one unit long and hangs from its origin, so its y scale is its length: 4.25
        // reaches the bucket's starting place, which is below the well's black floor, and 0.75
        // reaches it at BucketUp.
        return Part.Body("Well", m)
            .Solid((-Radius, 0, -1.1f), (Radius, Rim, 1.1f))
            .Solid((-1.1f, 0, -Radius), (1.1f, Rim, Radius))
            .Solid((-0.15f, 0, 1.32f), (0.15f, 5.5f, 1.58f))
            .Solid((-0.15f, 0, -1.58f), (0.15f, 5.5f, -1.32f))
            .With(
                new Part("Winch", drum, (0, Axle, 0)).With(
                    new Part("Crank", PuzzlePieces.Crank.Upright, new(0, 0, 1.85f)) { Hidden = true }
                ),
                Part.Place("Axle", (0, Axle, 1.6f)).Gripped((-0.85f, -0.85f, -0.3f), (0.85f, 0.85f, 0.5f)),
                new Part(
                    "RopeLength",
                    new ModelBuilder(Cloth, Hessian).Cylinder((0, -1, 0), default, 0.045f, 5),
                    (0, Axle, 0)
                ),
                new Part("Bucket", bucket, (0, -0.75f, 0)).With(Part.Spot((0, -0.46f, 0)))
            );
    }

    private static ModelBuilder Melon()
    {
        var m = new ModelBuilder(Enamel, Rind);
        // Lays the melon's long axis along z, and holds until the method returns, so the stripes
        // lie the same way.
        using var lying = m.At(default, pitch: 90);
        m.Ellipsoid(default, (0.45f, 0.58f, 0.45f), 12).Tint(Rind * 0.45f);
        // Each thin ellipsoid is a little larger than the melon and comes out on both sides, so
        // five of them make ten stripes.
        return m.Around(5, () => m.Ellipsoid(default, (0.13f, 0.59f, 0.465f), 12));
    }
}
