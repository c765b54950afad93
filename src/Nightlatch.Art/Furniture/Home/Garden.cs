/*
 * Builds models of plants, garden structures and statues, and paints the leaves that some of them
 * wear. PaintLeaves fills two shared materials when the class is initialised: an opaque one for
 * the bodies of hedge and bush, and a cut-out one for ivy and the bush's loose outer leaves. The
 * building methods then draw with a ModelBuilder, whose material and position carry over between
 * calls, and return a Piece. Several Solid boxes are kept smaller than the drawn shape, so that
 * fronds, leaves or arms do not count towards them.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What grows, or once grew, in the conservatory and the yard.</summary>
public static class Garden
{
    /// <summary>
    /// The dark fill comes first, so that gaps between the leaves show deep shade and the surface
    /// stays closed.
    /// </summary>
    private static readonly Material Foliage = Painted(
        "Foliage",
        3,
        c => PaintLeaves(c.Fill(Color.Hex(0x141C10)), 900, everywhere: true)
    );
    /// <summary>
    /// Has no fill, so the canvas between the leaves is left unpainted for the cut-out blend. It is
    /// used on flat pictures that can be seen from behind, hence two-sided.
    /// </summary>
    private static readonly Material Creeper = Painted("Creeper", 1, c => PaintLeaves(c, 1100, everywhere: false)) with
    {
        Blend = Blend.Cutout,
        TwoSided = true,
    };

    public static Piece Palm(int seed = 0, float height = 3.6f)
    {
        var m = new ModelBuilder(Matt, Copper * 0.8f)
            .Lathe([(0.42f, 0), (0.62f, 0.95f), (0.7f, 0.95f), (0.7f, 1.1f), (0.56f, 1.1f)])
            .Tint(Damp)
            .Lathe([(0.58f, 1), (0, 1.04f)]);
        for (var i = 0; i < 8; i++)
        {
            // The rise is scaled from height - 1 because fronds start at 1, in the pot. With the
            // default height it lies between 1.43 and 2.6, so the tallest possible frond peaks at
            // 3.6.
            var (top, reach) = (
                (height - 1) * (0.55f + 0.45f * Noise.Hash(i, seed)),
                0.9f + 0.6f * Noise.Hash(i, seed, 1)
            );
            // Steps of 137 degrees, close to the golden angle, keep the fronds from lining up. The
            // eight land at 0, 137, 274, 51, 188, 325, 102 and 239, never closer than 35 degrees.
            // The seed turns the whole plant.
            using var frond = m.At((0, 1, 0), yaw: i * 137 + seed * 50);
            m.Use(Cloth, Color.Lerp(Green, Oak, Noise.Hash(i, seed, 2)) * 0.8f)
                .Tube([Rib(0), Rib(0.3f), Rib(0.55f), Rib(0.75f), Rib(1)], 0.03f, 3, 0.01f);
            // Nine pairs of leaflets, from t = 0.36 to 0.96, so the lower stem stays bare. They
            // shorten from about 0.59 to 0.32 towards the tip. The action reads the loop's own t,
            // so it relies on Mirrored running it at once.
            for (var t = 0.36f; t < 0.97f; t += 0.075f)
                m.Mirrored(() =>
                    m.Polygon(Rib(t), Rib(t + 0.06f), Rib(t + 0.05f) + new Vector3(0.75f - t * 0.45f, -0.3f, 0.15f))
                );

            // The curve of a frond, with t from 0 at the pot to 1 at the tip. The sine peaks near
            // t = 0.71 and falls to about 0.81 of that at the end, while the squared reach grows
            // ever faster, so the frond rises steeply and then droops outwards.
            Vector3 Rib(float t) => new(0, top * MathF.Sin(t * 2.2f), reach * t * t);
        }
        return new Piece("Palm", m).Solid(1.2f, 1.8f, 1.2f);
    }

    /// <summary>Slatted staging with flower pots.</summary>
    public static Piece PottingBench()
    {
        var m = new ModelBuilder(Wood, Driftwood);
        m.Corners(() => m.Board((2.1f, 0.8f, 0.7f), (0.16f, 1.6f, 0.16f)));
        // The outer repeat makes the two shelves and the inner one the four slats of each. Their
        // surfaces come to 0.54 and 1.69, the heights used for the pots below.
        m.Repeat(
            2,
            (0, 1.15f, 0),
            () => m.Repeat(4, (0, 0, 0.44f), () => m.Board((0, 0.5f, -0.66f), (4.6f, 0.08f, 0.38f)))
        );
        foreach (
            var at in (Vector3[])
                [
                    new(-1.8f, 1.69f, -0.3f),
                    new(-1.1f, 1.69f, 0.2f),
                    new(1, 1.69f, -0.4f),
                    new(1.7f, 1.69f, 0.1f),
                    new(-0.6f, 0.54f, 0.2f),
                    new(1.3f, 0.54f, 0.3f),
                ]
        )
        {
            using var pot = m.At(at, yaw: at.X * 100);
            m.Use(Matt, Copper * 0.85f).Lathe([(0.17f, 0), (0.27f, 0.48f), (0.22f, 0.48f), (0, 0.35f)], 7);
            // Only pots on the upper shelf get a plant. On the lower one the stems would reach
            // 0.54 + 1.1 = 1.64 and poke into the upper slats, whose underside is at 1.61.
            if (at.Y > 1)
                m.Tint(Olive * 0.7f)
                    .Around(
                        3,
                        () => m.Tube([(0, 0.35f, 0), (0, 0.95f, 0.08f), (0, 1.1f, 0.25f), (0, 0.9f, 0.38f)], 0.025f, 3)
                    );
        }
        return new Piece("PottingBench", m).Surface(4.6f, 1.69f, 1.7f);
    }

    /// <summary>Along x, and too high to see over.</summary>
    public static Piece Hedge(float length, float height = 4.4f)
    {
        (float Z, float Y)[] profile =
        [
            (0.8f, 0),
            (1.05f, 0.3f),
            (1, 0.65f),
            (0.75f, 0.95f),
            (0, 1),
            (-0.75f, 0.95f),
            (-1, 0.65f),
            (-1.05f, 0.3f),
            (-0.8f, 0),
        ];
        // One column for each whole unit of length, so 7.6 gives 7. The length must be at least 1
        // for there to be any.
        var columns = (int)length;
        var m = new ModelBuilder(Foliage).Sheet(
            columns,
            profile.Length - 1,
            (u, v) =>
            {
                // Turns v back into an index of the profile: with nine points, v = 0.25 gives 2.
                // Rounding guards against a product that falls just short of a whole number, which
                // a bare cast would take down to the point before.
                var (z, y) = profile[(int)MathF.Round(v * (profile.Length - 1))];
                // Hashed by column and row, so the lumps differ along the hedge. The third
                // argument is the column count, so hedges with the same count share their lumps.
                var lump = Noise.Hash((int)(u * columns), (int)(v * 9), columns) - 0.5f;
                // At both ends z becomes 0, which brings front and back together and closes the
                // hedge without end caps. The height is multiplied by y, so the foot stays on the
                // ground whatever the lump.
                return ((u - 0.5f) * length, y * (height + lump * 0.7f), u is 0 or 1 ? 0 : z * (1 + lump * 0.4f));
            }
        );
        // Shorter than the hedge by 0.4 at either end, where it narrows to an edge.
        return new Piece("Hedge", m).Solid(length - 0.8f, height, 1.8f);
    }

    public static Piece Bush(int seed = 0, float radius = 1.6f)
    {
        var m = new ModelBuilder(Foliage);
        // Four overlapping balls, their centres climbing from 0.3 to 0.75 of the radius, while the
        // hash shifts them sideways by up to half the radius.
        for (var i = 0; i < 4; i++)
            m.Sphere(
                (
                    radius * (Noise.Hash(i, seed) - 0.5f),
                    radius * (0.3f + i * 0.15f),
                    radius * (Noise.Hash(i, seed, 1) - 0.5f)
                ),
                radius * 0.62f,
                6
            );
        // Five leaf pictures stand round the balls and break up their smooth outline. They reach
        // from just under the ground, -0.05 of the radius, to 1.95 of it.
        m.Use(Creeper).Around(5, () => m.Picture((0, radius * 0.95f, radius * 0.5f), radius * 2.6f, radius * 2));
        return new Piece("Bush", m).Solid(radius * 1.4f, radius * 1.3f, radius * 1.4f);
    }

    /// <summary>For the distance: it is not solid.</summary>
    public static Piece Fir(int seed)
    {
        // Points counts tips and notches together and must be even, or the star would not
        // alternate where it closes.
        const int Tiers = 5,
            Points = 10;
        var m = new ModelBuilder(Wood, Damp)
            .Cylinder(default, (0, 4, 0), 0.4f, 4, caps: false)
            .Use(Cloth, Green * 0.35f);
        // Each tier is narrower and 2.9 higher than the last. A cone's peak is 5.4 above its foot,
        // so it runs 2.5 up into the tier above and hides the joint; the topmost peak is at 14.6 +
        // 5.4 = 20.
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (radius, foot) = (4.6f - tier * 0.8f, 3 + tier * 2.9f);
            for (var i = 0; i < Points; i++)
                m.Polygon((0, foot + 5.4f, 0), Tip(i + 1), Tip(i));

            // Even points are long tips, odd ones short notches raised by 1.1. The remainder in
            // the hash gives point 10 the length of point 0, so the ring closes. The 25 degrees
            // per tier keep the tips from standing in line.
            Vector3 Tip(int i) =>
                Rotations
                    .Yaw(i * -360f / Points + tier * 25)
                    .Rotate(
                        new(
                            0,
                            foot + i % 2 * 1.1f,
                            radius * (i % 2 == 0 ? 0.85f + 0.3f * Noise.Hash(i % Points, tier, seed) : 0.55f)
                        )
                    );
        }
        return new("Fir", m);
    }

    /// <summary>It climbs a wall from the ground.</summary>
    public static Piece Ivy(float width = 6, float height = 6) =>
        new("Ivy", new ModelBuilder(Creeper).Picture((0, height / 2, 0.22f), width, height));

    /// <summary>A mourning angel on a plinth.</summary>
    public static Piece Angel()
    {
        var m = new ModelBuilder(Concrete, Ivory)
            .Box((0, 0.2f, 0), (2.2f, 0.4f, 2.2f), 0.06f)
            .Box((0, 1, 0), (1.6f, 1.3f, 1.6f))
            .Box((0, 1.7f, 0), (1.9f, 0.2f, 1.9f), 0.06f);
        m.Use(Plaster, Ivory)
            .Lathe([(0.68f, 1.8f), (0.5f, 2.6f), (0.32f, 3.7f), (0.45f, 4.3f), (0.12f, 4.6f)], 9)
            .Ellipsoid((0, 4.78f, 0.16f), (0.25f, 0.3f, 0.28f), 7);
        m.Mirrored(() =>
        {
            // From the shoulder down to the elbow and up again to z = 0.45, just in front of the
            // head, so that the mirrored pair of hands covers the face.
            m.Tube([(0.42f, 4.3f, 0), (0.42f, 3.85f, 0.4f), (0.09f, 4.7f, 0.45f)], 0.14f, 5, 0.09f, caps: true);
            // Only the wing is turned, and inside the mirrored action, so that both wings sweep
            // back alike.
            using (m.At((0.1f, 0, -0.3f), yaw: 25))
                m.Extrude(
                    [
                        (0, 4.2f),
                        (0.4f, 5.2f),
                        (0.9f, 5.5f),
                        (1.3f, 5),
                        (1.4f, 3.9f),
                        (1.2f, 4),
                        (1.2f, 3),
                        (0.95f, 3.3f),
                        (0.85f, 2.3f),
                        (0.6f, 3.1f),
                        (0, 3.6f),
                    ],
                    0.14f
                );
        });
        return new Piece("Angel", m).Solid(1.9f, 5, 1.9f);
    }

    public static Piece Scarecrow()
    {
        var m = new ModelBuilder(Wood, Driftwood)
            .Board((0, 2.3f, 0), (0.18f, 4.6f, 0.18f))
            .Beam((-1.8f, 3.95f, 0), (1.8f, 3.75f, 0), 0.14f, 0.14f)
            .Use(Cloth, Wine * 0.8f);
        // Follows the cross-beam, which slopes from 3.95 to 3.75, with a ragged hem below. It is
        // 0.34 thick, enough to enclose the post of 0.18.
        m.Extrude(
            [
                (-1.5f, 4.1f),
                (1.5f, 3.92f),
                (1.45f, 3.2f),
                (1.1f, 3.45f),
                (0.55f, 3.3f),
                (0.7f, 1.6f),
                (0.3f, 2),
                (0, 1.5f),
                (-0.35f, 1.95f),
                (-0.7f, 1.7f),
                (-0.55f, 3.35f),
                (-1.5f, 3.45f),
            ],
            0.34f
        );
        // Head, hat and face share one scope, so the nod and the tilt move them together.
        using (m.At((0, 4.45f, 0.1f), pitch: 12, roll: -14))
        {
            m.Tint(Hessian)
                .Sphere(default, 0.4f, 7)
                .Tint(Soot * 1.6f)
                .Lathe([(0.75f, 0.18f), (0.36f, 0.28f), (0.25f, 0.7f), (0, 0.75f)], 7);
            m.Use(Matt, Soot * 0.3f)
                .Mirrored(() => m.Sphere((0.15f, 0.04f, 0.32f), 0.08f, 4))
                .Repeat(5, (0.08f, 0, 0), () => m.Box((-0.16f, -0.17f, 0.33f), (0.025f, 0.13f, 0.06f)));
        }
        // Covers little more than the post; the arms, which reach 1.8 to either side, are left
        // out.
        return new Piece("Scarecrow", m).Solid(0.6f, 4.6f, 0.6f);
    }

    /// <summary>Stepping stones along z.</summary>
    public static Piece Path(float length)
    {
        var m = new ModelBuilder(Concrete);
        // The number of stones is rounded up: a length of 10 gives 10 / 1.9 = 5.26 and so six
        // stones, with centres from z = -4.1 to 5.4.
        for (var i = 0; i < length / 1.9f; i++)
        {
            // The 3 and 4 keep the draws for sideways shift and turn apart. There is no seed, so
            // paths of equal length come out the same.
            using (
                m.At((Noise.Hash(i, 3) * 0.8f - 0.4f, 0, 0.9f + i * 1.9f - length / 2), yaw: 30 * Noise.Hash(i, 4) - 15)
            )
                m.Tint(Ivory * (0.7f + 0.3f * Noise.Hash(i))).Taper(default, (2.2f, 1.5f), (2.05f, 1.35f), 0.05f);
        }
        return new("Path", m);
    }

    /// <summary>
    /// Scatters leaves over a canvas, either all over it as a repeating pattern or gathered about
    /// the middle in the shape of a climbing plant. The count is the number of tries; when not
    /// everywhere, the skipped ones are not made up for.
    /// </summary>
    private static void PaintLeaves(Canvas c, int count, bool everywhere)
    {
        c.Tiles = everywhere;
        for (var i = 0; i < count; i++)
        {
            var (u, v) = (Noise.Hash(i, 1, 64), Noise.Hash(i, 2, 64));
            // Half the width of the plant at this v. It grows with the root of v, and the smooth
            // noise makes the edge uneven: at v = 0.25 it lies between 0.075 and 0.3.
            var spread = MathF.Sqrt(v) * (0.15f + 0.45f * Noise.Value(u, v, 7, 3, 64));
            // The limit of 0.46 leaves room for a leaf of size 0.02, so none is cut off at the
            // sides, and the one of 0.04 does the same at the v = 0 edge.
            if (!everywhere && (MathF.Abs(u - 0.5f) > MathF.Min(spread, 0.46f) || v < 0.04f))
                continue;
            var (size, green) = (
                everywhere ? 0.03f : 0.02f,
                Color.Lerp(Color.Hex(0x2A4020), Color.Hex(0x6A8446), Noise.Hash(i, 3, 64))
            );
            // A four-cornered leaf with a long point towards higher v. The hash moves that point
            // sideways by up to half the size, so that the leaves do not look stamped.
            c.Polygon(
                green,
                (u - size, v - size * 0.5f),
                (u + size * 0.2f, v - size),
                (u + size, v - size * 0.2f),
                (u + size * (Noise.Hash(i) - 0.5f), v + size * 1.3f)
            );
        }
    }
}
