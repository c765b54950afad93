/*
 * Builds barrels, crates, sacks, heaps and other stored goods as meshes, together with the solids,
 * surfaces and spots that go with them. Each public method draws into a ModelBuilder with the
 * floor at y = 0, then wraps it in a Piece whose solid sizes are worked out apart from the mesh,
 * so a change of shape needs both changed. The builder remembers its material and tint, so a Use
 * or Tint governs what is drawn after it. The private helpers draw what several pieces share:
 * DrawCrate, DrawSack, Heap and Mound. No state is kept between calls; irregular shapes take their
 * scatter from Noise.Hash on counters and seeds.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What is kept in cellars and store rooms.</summary>
public static class Stores
{
    public static Piece Barrel()
    {
        var m = new ModelBuilder(Planks, Oak).Lathe(
            [(0.62f, 0), (0.78f, 0.6f), (0.78f, 1.3f), (0.62f, 1.9f), (0, 1.9f)],
            10
        );
        m.Use(Metal, Iron);
        // Each hoop is a band 0.12 tall whose two radii follow the bulge of the staves and stand
        // just proud of them. At y = 0.1 the staves are about 0.647 in radius and the hoop 0.66;
        // at 0.22 they are 0.679 and 0.7. Alter the barrel's outline and these must follow, or the
        // hoops sink into the wood.
        foreach (
            var (low, high, y) in new[]
            {
                (0.66f, 0.7f, 0.1f),
                (0.795f, 0.795f, 0.58f),
                (0.795f, 0.795f, 1.2f),
                (0.7f, 0.66f, 1.68f),
            }
        )
            m.Lathe([(low, y), (high, y + 0.12f)], 10);
        // The head is flush with the staves, so that what lies on it is not hidden in a hollow.
        return new Piece("Barrel", m).Surface(1.35f, 1.9f, 1.35f);
    }

    public static Piece Drum(Color? paint = null)
    {
        // The wall ends in a narrow rim at 1.9, turned in to a radius of 0.63. The rust lathe
        // below takes over from there, drops to 1.85 and closes the head, so things rest at 1.85
        // and not on the rim.
        var m = new ModelBuilder(Enamel, paint ?? Blue * 0.85f).Lathe([(0.68f, 0), (0.68f, 1.9f), (0.63f, 1.9f)], 12);
        m.Use(Rust)
            .Repeat(2, (0, 0.62f, 0), () => m.Lathe([(0.68f, 0.58f), (0.73f, 0.64f), (0.68f, 0.7f)], 12))
            .Lathe([(0.63f, 1.9f), (0.63f, 1.85f), (0, 1.85f)], 12);
        // The bung rises to 1.92, a little above the rim.
        m.Cylinder((0.35f, 1.85f, -0.2f), (0.35f, 1.92f, -0.2f), 0.09f, 6);
        return new Piece("Drum", m).Surface(1.25f, 1.85f, 1.25f);
    }

    public static Piece Crate(float size = 1.8f) =>
        new Piece("Crate", DrawCrate(new(), size)).Surface(size, size, size);

    /// <summary>Two crates, and a third on top.</summary>
    public static Piece Crates()
    {
        var m = new ModelBuilder();
        foreach (
            var (at, yaw, size) in new (Point, float, float)[]
            {
                ((-0.9f, 0, 0), 0, 1.9f),
                ((1, 0, 0.1f), 7, 1.5f),
                ((-0.8f, 1.9f, -0.1f), -14, 1.3f),
            }
        )
        {
            using (m.At(at, yaw))
                DrawCrate(m, size);
        }
        // The low block covers both bottom crates up to 1.5, the height of the smaller. The next
        // raises the left one to its full 1.9, and the last is the crate that stands on it, from
        // 1.9 to 3.2. The spot lies on the smaller crate, the one with nothing over it.
        return new Piece("Crates", m)
            .Solid(3.6f, 1.5f, 1.8f)
            .Solid((-1.85f, 0, -0.95f), (0.05f, 1.9f, 0.95f))
            // The square that fits within the top crate, which is turned.
            .Solid((-1.33f, 1.9f, -0.63f), (-0.27f, 3.2f, 0.43f))
            .Spot((1, 1.5f, 0.2f));
    }

    public static Piece Sack() => new Piece("Sack", DrawSack(new(Cloth, Hessian), 0)).Solid(1, 1.3f, 0.9f);

    /// <summary>
    /// Shares its layout with RubbishBags; the two differ in name, material and colour, so a change
    /// in Heap shows in both, and in Skip as well.
    /// </summary>
    public static Piece Sacks() => Heap("Sacks", Cloth, Hessian);

    public static Piece RubbishBags() => Heap("RubbishBags", Porcelain, Color.Hex(0x30363A));

    /// <summary>A ribbed dustbin with its lid askew.</summary>
    public static Piece Bin()
    {
        var m = new ModelBuilder(Metal, Zinc)
            .Lathe([(0.52f, 0), (0.64f, 1.6f), (0, 1.55f)], 10)
            .Torus((0, 1.58f, 0), 0.64f, 0.035f, 10, 3);
        // The ribs lean with the wall, which widens upwards. Their middles lie at 0.51 and 0.59,
        // slightly inside the wall's radii of 0.535 and 0.621 at those heights, so that little
        // more than the outer side of each rib shows.
        m.Around(10, () => m.Cylinder((0, 0.2f, 0.51f), (0, 1.35f, 0.59f), 0.035f, 3, caps: false));
        using (m.At((0.08f, 1.7f, 0), roll: 9))
            m.Lathe([(0, 0), (0.7f, 0), (0.68f, 0.08f), (0, 0.24f)], 10)
                .Tube([(-0.2f, 0.15f, 0), (-0.15f, 0.35f, 0), (0.15f, 0.35f, 0), (0.2f, 0.15f, 0)], 0.03f, 3);
        return new Piece("Bin", m).Solid(1.15f, 1.8f, 1.15f);
    }

    /// <summary>A wheeled skip, overflowing.</summary>
    public static Piece Skip()
    {
        var m = new ModelBuilder(Enamel, Green * 0.8f).Taper((0, 0.35f, 0), (3.4f, 1.7f), (3.8f, 2.1f), 1.8f);
        // The ribs start at x = -1.35 and step by 0.9 to 1.35. Their z goes from 0.87 to 1.06 to
        // keep up with the side, which slopes outwards.
        m.Box((0, 2.15f, 0), (4, 0.18f, 2.3f), 0.04f)
            .Repeat(4, (0.9f, 0, 0), () => m.Beam((-1.35f, 0.4f, 0.87f), (-1.35f, 2.1f, 1.06f), 0.14f, 0.1f));
        // The wheels' radius equals the height of their axles, so they just touch the floor. The
        // bags are taken as a bare Model, without the solid of their own Piece, and set at 1.65 so
        // that their feet are hidden below the rim at 2.15.
        m.Use(Matt, Soot)
            .Corners(() => m.Cylinder((1.3f, 0.22f, 0.55f), (1.3f, 0.22f, 0.72f), 0.22f, 7))
            .Append(RubbishBags().Model, (0, 1.65f, 0));
        return new Piece("Skip", m).Solid(3.8f, 2.3f, 2.1f);
    }

    /// <summary>A travelling trunk with straps.</summary>
    public static Piece Trunk()
    {
        var m = new ModelBuilder(Planks, Mahogany);
        // The outline is drawn across the trunk and extruded along z, so the quarter turn lays its
        // length along x. What follows this block is placed in unturned coordinates again.
        using (m.At(default, yaw: 90))
        {
            (float, float)[] side = [(-0.7f, 0), (0.7f, 0), (0.7f, 1.05f), (0.4f, 1.3f), (-0.4f, 1.3f), (-0.7f, 1.05f)];
            m.Extrude(side, 2.6f).Use(Metal, Iron);
            // The straps reuse the outline, made slightly larger so that they stand proud of the
            // wood. The scale along z stays 1, which keeps them at -1.26, -0.42, 0.42 and 1.26.
            using (m.Scaled(1.04f, 1.02f, 1))
                m.Repeat(4, (0, 0, 0.84f), () => m.Extrude(side, 0.14f, (0, 0, -1.26f)));
        }
        // Its lid long since nailed down: no seam, no clasp, and a row of nail heads along where it shut.
        m.Use(Metal, Iron).Repeat(5, (0.5f, 0, 0), () => m.Sphere((-1, 1.02f, 0.71f), 0.035f, 4));
        // Solid in steps under its rounded lid, so that an aim over the lid's edge reaches what lies on top.
        return new Piece("Trunk", m)
            .Solid((-1.3f, 0, -0.7f), (1.3f, 1.05f, 0.7f))
            .Solid((-1.3f, 1.05f, -0.55f), (1.3f, 1.18f, 0.55f))
            .Solid((-1.3f, 1.18f, -0.4f), (1.3f, 1.32f, 0.4f))
            .Spot((0, 1.32f, 0.23f)) with
        {
            Top = 1.32f,
        };
    }

    /// <summary>A heap of coal with a shovel stuck in it.</summary>
    public static Piece Coal(float radius = 2.2f)
    {
        // Mound leaves the builder on the lumps' material, so the shovel must choose its own. Its
        // place is given in shares of the radius and moves with the slope, while its size stays
        // fixed.
        var m = Mound(Gravel, Color.Grey(0.3f), radius, Rock, Color.Grey(0.26f));
        using (m.At((0.4f, radius * 0.35f, radius * 0.4f), pitch: 14, roll: -12))
            m.Use(Metal, Zinc)
                .Extrude([(-0.3f, 0.5f), (0.3f, 0.5f), (0.34f, -0.2f), (-0.34f, -0.2f)], 0.04f)
                .Use(Wood, Pine)
                .Cylinder((0, 0.4f, 0), (0, 2, 0), 0.05f, 5)
                .Surround((0, 2.12f, 0), 0.36f, 0.3f, 0.07f, 0.08f);
        return new Piece("Coal", m).Solid(radius * 1.3f, radius * 0.55f, radius * 1.3f);
    }

    public static Piece Rubble(float radius = 1.6f) =>
        new Piece("Rubble", Mound(Gravel, Color.White, radius, Concrete, Color.Hex(0xE8A888))).Solid(
            radius * 1.2f,
            radius * 0.5f,
            radius * 1.2f
        );

    public static Piece Firewood()
    {
        var m = new ModelBuilder(Wood);
        for (var row = 0; row < 3; row++)
        {
            for (var log = 0; log < 5 - row; log++)
            {
                // Rows hold 5, 4 and 3 logs. Half a step is added for each row, so that logs lie
                // over the gaps below: row 0 runs from x = -1.04 to 1.04, row 1 from -0.78 to
                // 0.78. The 2f matters, since whole-number division would give row 1 no shift.
                var (x, y, z) = ((log - 2 + row / 2f) * 0.52f, 0.25f + row * 0.44f, 0.2f * Noise.Hash(log, row));
                // Bark without end caps, then a thinner pale log that sticks out 0.01 at both ends
                // and shows as the cut face.
                m.Tint(Walnut * 0.8f)
                    .Cylinder((x, y, z - 0.8f), (x, y, z + 0.6f), 0.27f, 6, caps: false)
                    .Tint(Pine)
                    .Cylinder((x, y, z - 0.81f), (x, y, z + 0.61f), 0.25f, 6);
            }
        }
        return new Piece("Firewood", m).Solid(2.6f, 1.35f, 1.5f);
    }

    /// <summary>Something tall under a dust sheet, with shoulders and a head like someone standing very still.</summary>
    public static Piece Shrouded(int seed = 0)
    {
        (float Radius, float Y)[] figure =
        [
            (0.95f, 0),
            (0.75f, 0.5f),
            (0.68f, 2.2f),
            (0.66f, 2.9f),
            (0.34f, 3.2f),
            (0.36f, 3.45f),
            (0.27f, 3.7f),
            (0.1f, 3.83f),
            (0.01f, 3.85f),
        ];
        // Points of a ring are pushed out and in by turns to make folds. The hash leaves out the
        // level, so a fold runs straight down the sheet. Its depth goes with 3.6 - Y: at the hem a
        // hash of 1 gives 1 ± 0.252, at the shoulders (2.9) only 1 ± 0.049.
        var m = new ModelBuilder(Cloth, Ivory * 0.9f).Loft([
            .. figure.Select(level =>
                Outline
                    .Arc(0, 0, level.Radius, 360, 22.5f, 15)
                    .Select(
                        (p, i) =>
                            new Vector3(p.X, 0, p.Y * 0.75f)
                                * (1 + (i % 2 - 0.5f) * Noise.Hash(i, seed) * 0.14f * (3.6f - level.Y))
                            + Vector3.UnitY * level.Y
                    )
                    .ToArray()
            ),
        ]);
        // Solid to the shoulders, and above them only as wide as the head.
        return new Piece("Shrouded", m).Solid(1.4f, 2.9f, 1.1f).Solid((-0.35f, 2.9f, -0.28f), (0.35f, 3.6f, 0.28f));
    }

    private static ModelBuilder DrawCrate(ModelBuilder m, float size)
    {
        // The battens' width goes with the crate's size: a crate of 1.8 has battens of 0.216. The
        // planks are 0.06 short of the outer face on each side, so that the frame stands out.
        var (half, batten) = (size / 2, size * 0.12f);
        m.Use(Planks, Pine * 0.75f)
            .Box((0, half, 0), (size - 0.12f, size - 0.02f, size - 0.12f))
            .Use(Wood, Pine * 0.9f);
        // One side is drawn and turned four times: a corner post, a rail at the bottom and one at
        // the top, and a diagonal brace. The rails are two battens shorter than the side because
        // they fit between posts.
        return m.Around(
            4,
            () =>
                m.Board((half - batten / 2, half, half - batten / 2), (batten, size, batten))
                    .Repeat(
                        2,
                        (0, size - batten, 0),
                        () => m.Board((0, batten / 2, half - 0.04f), (size - 2 * batten, batten, 0.08f))
                    )
                    .Beam(
                        (batten - half, batten, half - 0.06f),
                        (half - batten, size - batten, half - 0.06f),
                        0.08f,
                        batten
                    )
        );
    }

    private static ModelBuilder DrawSack(ModelBuilder m, int seed)
    {
        (float Radius, float Y)[] shape =
        [
            (0.45f, 0),
            (0.62f, 0.25f),
            (0.58f, 0.8f),
            (0.4f, 1.15f),
            (0.1f, 1.35f),
            (0.25f, 1.58f),
            (0.02f, 1.5f),
        ];
        // The hash takes in the row as well as the point, so each ring bulges differently and the
        // cloth looks lumpy. The outline narrows to 0.1 at 1.35 for the tied neck, flares, then
        // dips from 1.58 to 1.5 to close the mouth.
        return m.Loft([
            .. shape.Select(
                (level, row) =>
                    Outline
                        .Arc(0, 0, level.Radius, 360, 45, 7)
                        .Select(
                            (p, i) =>
                                new Vector3(p.X, 0, p.Y * 0.8f) * (0.85f + 0.3f * Noise.Hash(i, row, seed))
                                + Vector3.UnitY * level.Y
                        )
                        .ToArray()
            ),
        ]);
    }

    private static Piece Heap(string name, Material material, Color color)
    {
        var m = new ModelBuilder(material);
        for (var i = 0; i < 4; i++)
        {
            // Sacks step along x from -1 to 0.98 and alternate between z = -0.35 at scale 1.05 and
            // 0.35 at 0.85. The counter is also the seed, so no two share their lumps, and each is
            // 8% of the base colour darker than the last.
            using (m.At((i * 0.66f - 1, 0, i % 2 * 0.7f - 0.35f), yaw: i * 70, pitch: 8, scale: 1.05f - i % 2 * 0.2f))
                DrawSack(m.Tint(color * (1 - i * 0.08f)), i);
        }
        return new Piece(name, m).Solid(2.9f, 1.2f, 1.6f);
    }

    private static ModelBuilder Mound(Material fill, Color fillColor, float radius, Material lumps, Color lumpColor)
    {
        var m = new ModelBuilder(fill, fillColor).Lathe(
            [(radius, 0), (radius * 0.6f, radius * 0.28f), (radius * 0.2f, radius * 0.52f), (0, radius * 0.55f)],
            9
        );
        for (var i = 0; i < 26; i++)
        {
            // The square root spreads the lumps evenly over the area instead of crowding them in
            // the middle. The factor 1.1 lets some fall just past the foot of the heap.
            var reach = MathF.Sqrt(Noise.Hash(i, 1)) * 1.1f;
            // Steps of 137 degrees, near the golden angle, keep lumps from lining up in spokes.
            // Height falls with reach: for a radius of 1.6 and a hash of 0.25, reach is 0.55, so
            // the lump lies 0.88 out and 0.46 up. Past a reach of 1 the sum turns negative, and
            // the floor of 0.05 takes over.
            var at = Rotations
                .Yaw(i * 137)
                .Rotate(new(0, MathF.Max(0.05f, radius * 0.64f * (1 - reach)), radius * reach));
            using (m.At(at, i * 51, i * 23, scale: 0.6f + 0.7f * Noise.Hash(i, 2)))
                m.Use(lumps, lumpColor).Taper((0, -0.1f, 0), (0.45f, 0.28f), (0.36f, 0.22f), 0.22f);
        }
        return m;
    }
}
