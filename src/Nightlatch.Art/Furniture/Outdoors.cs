/*
 * Builds outdoor props, from trees and fences to a gallows, as meshes with separate, simpler solid
 * boxes. Where a seed is taken, the same seed gives the same shape. The tree and the weeds draw
 * from one running Random, so adding, removing or reordering a draw changes everything after it.
 * The grave, boulder and stalagmites hash the seed with fixed indices instead, so their values do
 * not depend on order. Ground pieces often start a little below y 0 so that no gap shows under
 * them.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What stands in a yard, on a roof or in a cave. Fences run along x.</summary>
public static class Outdoors
{
    public static Piece DeadTree(int seed = 0, float height = 13)
    {
        var random = new Random(seed);
        var m = new ModelBuilder(Wood, Driftwood * 0.6f);
        // Five roots, which begin inside the trunk at 1.3 and end underground at -0.1.
        m.Around(5, () => m.Tube([(0, 1.3f, 0.1f), (0, 0.4f, 0.65f), (0.2f, -0.1f, 1.5f)], 0.42f, 4, 0.12f));
        Branch(new(0, -0.2f, 0), Vector3.UnitY, height * 0.42f, 0.68f, 3);
        // Only the lower trunk is solid, and to a fixed 6 whatever the height.
        return new Piece("DeadTree", m).Solid(1.2f, 6, 1.2f);

        // Draws one limb of two bent halves, then calls itself for three thinner ones until forks
        // is 0. From 3 that makes 1 + 3 + 9 + 27 = 40 tubes, so each further level about triples
        // the mesh. The sides fall from six on the trunk to three on the twigs to save on this.
        void Branch(Vector3 from, Vector3 heading, float length, float radius, int forks)
        {
            var knee = from + (heading + Stray() * 0.22f) * length / 2;
            var tip = knee + (heading + Stray() * 0.35f) * length / 2;
            m.Tube([from, knee, tip], radius, 3 + forks, forks == 0 ? 0.01f : radius * 0.62f);
            // Drawn for the last twigs too, which do not use it; skipping it there would change
            // the tree of every seed.
            var turn = 360 * random.NextSingle();
            for (var i = 0; i < 3 && forks > 0; i++)
            {
                // The first limb carries on nearly straight, about 22 degrees off an upright
                // parent, while the others leave at 45.
                var spread = Rotations.Yaw(turn + i * 120).Rotate(Vector3.UnitZ) * (i == 0 ? 0.4f : 1);
                Branch(
                    i == 2 && forks < 3 ? knee : tip - heading * radius * 0.3f,
                    (heading + spread).Normalized(),
                    length * 0.68f,
                    radius * (i == 0 ? 0.62f : 0.46f),
                    forks - 1
                );
            }
        }

        // Each part lies between -1 and 1. One call uses three draws.
        Vector3 Stray() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
    }

    /// <summary>Chain link under barbed wire.</summary>
    public static Piece WireFence(float length = 8, float height = 6)
    {
        // A length of 8 gives two bays and so three posts, 4 apart; 10 also gives two, of 5 each.
        // At least one bay is kept, as the spacing is divided by it.
        var (half, bays) = (length / 2, Math.Max(1, (int)(length / 4)));
        var m = new ModelBuilder(Metal, Zinc * 0.8f).Cylinder(
            (-half, height, 0),
            (half, height, 0),
            0.05f,
            4,
            caps: false
        );
        m.Repeat(
            bays + 1,
            (length / bays, 0, 0),
            () => m.Tube([(-half, 0, 0), (-half, height + 0.1f, 0), (-half, height + 1, 0.6f)], 0.09f, 5)
        );
        // The barbed wire is a coil round a line above the rail, with nine points to a unit of
        // length. A step of 0.9 radians makes about seven points to a turn.
        m.Tube(
            [
                .. Enumerable
                    .Range(0, (int)(length * 9))
                    .Select(i => new Point(
                        i / 9f - half,
                        height + 0.55f + 0.45f * MathF.Sin(i * 0.9f),
                        0.2f + 0.45f * MathF.Cos(i * 0.9f)
                    )),
            ],
            0.02f,
            3
        );
        // The mesh is one flat rectangle, and its links come from the material.
        m.Use(WireMesh).Quad((-half, 0, 0), (half, 0, 0), (half, height, 0), (-half, height, 0));
        return new Piece("WireFence", m) { SeeThrough = true }.Solid(length, height + 1, 0.3f);
    }

    /// <summary>Spiked iron railings.</summary>
    public static Piece Railings(float length = 8, float height = 5)
    {
        var m = new ModelBuilder(Metal, Iron);
        m.Repeat(2, (0, height - 1.4f, 0), () => m.Box((0, 0.6f, 0), (length, 0.1f, 0.12f)));
        // Bars stand 0.5 apart and begin 0.25 in from the end: 16 of them from -3.75 to 3.75 for a
        // length of 8. Two such runs set end to end thus keep the spacing.
        m.Repeat(
            (int)(length * 2),
            (0.5f, 0, 0),
            () =>
                m.Lathe(
                    [(0.05f, 0), (0.05f, height - 0.45f), (0.13f, height - 0.35f), (0, height)],
                    4,
                    (0.25f - length / 2, 0, 0)
                )
        );
        return new Piece("Railings", m) { SeeThrough = true }.Solid(length, height, 0.3f);
    }

    /// <summary>A leaning headstone, or for odd seeds a wooden cross, at the -z end of a mound.</summary>
    public static Piece Grave(int seed = 0)
    {
        var m = new ModelBuilder(Earth).Ellipsoid((0, -0.05f, 0.2f), (0.95f, 0.32f, 1.9f));
        // The marker is sunk by 0.1 so that its foot stays buried as it leans. Pitch and roll use
        // different hashes, or they would always lean together.
        using (m.At((0, -0.1f, -1.8f), pitch: 12 * Noise.Hash(seed) - 6, roll: 16 * Noise.Hash(seed, 1) - 8))
        {
            if (seed % 2 == 1)
                m.Use(Wood, Driftwood)
                    .Board((0, 1.2f, 0), (0.24f, 2.4f, 0.12f))
                    .Board((0, 1.75f, 0.08f), (1.3f, 0.24f, 0.1f));
            else
                m.Use(Concrete)
                    .Extrude(
                        [(-0.7f, 0), (0.7f, 0), (0.7f, 1.5f), .. Outline.Arc(0, 1.5f, 0.56f, 0, 180, 6), (-0.7f, 1.5f)],
                        0.28f
                    )
                    .Recess((0, 1.3f, 0.14f), 0.08f, 0.75f)
                    .Recess((0, 1.45f, 0.14f), 0.45f, 0.08f)
                    .Decal(Mark.Mould, Olive * 0.5f, (0, 0.6f, 0.17f), 1.4f, 1.4f);
        }
        // Only the marker is solid, as an upright box that ignores the lean, so one can walk over
        // the mound.
        return new Piece("Grave", m).Solid((-0.7f, 0, -1.95f), (0.7f, 2, -1.65f));
    }

    public static Piece Boulder(int seed = 0, float radius = 1.4f)
    {
        (float Reach, float Y)[] levels = [(0.9f, -0.1f), (1, 0.45f), (0.75f, 0.95f), (0.3f, 1.2f)];
        // Four rings, the lowest below the ground, are joined and closed. Each has seven points,
        // from 360 down to 52 degrees; stopping there avoids a second point on top of the first. A
        // hash moves each point in or out, and the radius scales the whole at the end.
        var m = new ModelBuilder(Rock).Loft(
            [
                .. levels.Select(
                    (level, row) =>
                        Outline
                            .Arc(0, 0, level.Reach, 360, 52, 6)
                            .Select(
                                (p, i) =>
                                    (
                                        new Vector3(p.X, 0, p.Y) * (0.75f + 0.45f * Noise.Hash(i, row, seed))
                                        + Vector3.UnitY * level.Y
                                    ) * radius
                            )
                            .ToArray()
                ),
            ],
            caps: true
        );
        // For a radius of 1.4 the surface is 2.1 wide and 1.68 high, level with the top ring
        // before scaling by noise. The spots are emptied, so none is offered on the stone.
        return new Piece("Boulder", m).Surface(radius * 1.5f, radius * 1.2f, radius * 1.5f) with { Spots = [] };
    }

    /// <summary>A clump of stone spikes; those for a ceiling hang down and are not solid.</summary>
    public static Piece Stalagmites(int seed = 0, bool hanging = false)
    {
        var m = new ModelBuilder(Rock);
        for (var i = 0; i < 4; i++)
        {
            // The flip is the outer of the two frames, so it turns over the whole clump, places
            // and all, and shortens it to 0.7. The first spike is full size in the middle; the
            // other three stand round it, 120 degrees apart.
            using (m.Scaled(1, hanging ? -0.7f : 1, 1))
            using (
                m.At(
                    Rotations.Yaw(i * 120 + seed * 47).Rotate(new(0, 0, i == 0 ? 0 : 0.7f)),
                    scale: i == 0 ? 1 : 0.35f + 0.35f * Noise.Hash(i, seed)
                )
            )
                m.Lathe([(0.75f, -0.2f), (0.42f, 0.6f), (0.33f, 1.5f), (0.15f, 2.2f), (0, 3.3f)], 6);
        }
        // Solid in steps that narrow as the big one does, so that no unseen corner stands out of its sides.
        return hanging
            ? new Piece("Stalactites", m)
            : new Piece("Stalagmites", m)
                .Solid(1.4f, 0.6f, 1.4f)
                .Solid((-0.4f, 0.6f, -0.4f), (0.4f, 1.5f, 0.4f))
                .Solid((-0.3f, 1.5f, -0.3f), (0.3f, 2.5f, 0.3f));
    }

    /// <summary>Tufts of dry grass within a radius.</summary>
    public static Piece Weeds(int seed = 0, float radius = 1.5f)
    {
        var random = new Random(seed);
        var m = new ModelBuilder(Cloth);
        for (var tuft = 0; tuft < 5; tuft++)
        {
            // The distance is drawn evenly along the radius and not over the area, so tufts gather
            // towards the middle.
            var root = Rotations.Yaw(360 * random.NextSingle()).Rotate(new(0, 0, radius * random.NextSingle()));
            for (var blade = 0; blade < 8; blade++)
            {
                // Steps of 137 degrees keep the eight blades from lining up. The scale is drawn
                // before the tint, and that order is part of what a seed gives.
                using (m.At(root, blade * 137, scale: 0.6f + 0.8f * random.NextSingle()))
                    m.Tint(Color.Lerp(Olive, Hessian, random.NextSingle()))
                        .Strip(
                            (-0.04f, 0, 0.05f),
                            (0.04f, 0, 0.05f),
                            (-0.03f, 0.6f, 0.18f),
                            (0.03f, 0.6f, 0.18f),
                            (0, 0.95f, 0.5f)
                        );
            }
        }
        return new("Weeds", m);
    }

    public static Piece Chimney(float height = 5)
    {
        var m = new ModelBuilder(Brick)
            .Box((0, height / 2, 0), (3, height, 1.8f))
            .Use(Concrete)
            .Box((0, height + 0.12f, 0), (3.4f, 0.3f, 2.2f), 0.06f);
        // The pots start at height + 0.25, just inside the capstone, which ends at height + 0.27.
        // Their closed tops lie 0.1 below the rim, so they look open.
        m.Tint(Color.Hex(0xF0A078))
            .Mirrored(() =>
                m.Lathe(
                    [(0.42f, 0), (0.32f, 1.1f), (0.42f, 1.15f), (0.4f, 1.3f), (0, 1.2f)],
                    8,
                    (0.75f, height + 0.25f, 0)
                )
            );
        return new Piece("Chimney", m).Solid(3, height, 1.8f);
    }

    public static Piece Wheelbarrow()
    {
        // A lathe of four sides makes the square tub. It is stretched inside the moved frame, so
        // that it grows about its own centre. The profile goes up the outside and back down the
        // inside, which gives it thickness.
        var m = new ModelBuilder(Rust);
        using (m.At((0, 0.7f, 0.2f)))
        using (m.Scaled(1, 1, 1.4f))
            m.Lathe([(0, 0), (0.6f, 0), (1, 0.7f), (0.95f, 0.7f), (0.56f, 0.06f), (0, 0.06f)], 4);
        m.Use(Wood, Driftwood)
            .Mirrored(() =>
                m.Beam((0.15f, 0.42f, 1.45f), (0.6f, 1.1f, -1.8f), 0.1f, 0.12f)
                    .Beam((0.42f, 0.8f, -0.5f), (0.5f, 0, -0.65f), 0.1f, 0.1f)
            );
        // The wheel's radius equals its centre's height, 0.42, so it just touches the ground, and
        // its axle is where the shafts begin.
        return new Piece(
            "Wheelbarrow",
            m.Use(Matt, Soot).Cylinder((-0.08f, 0.42f, 1.45f), (0.08f, 0.42f, 1.45f), 0.42f, 10)
        ).Solid(1.4f, 1.4f, 3);
    }

    /// <summary>A platform, a post and a noose.</summary>
    public static Piece Gallows()
    {
        var m = new ModelBuilder(Planks, Driftwood).Board((0, 1.3f, 0), (4.5f, 0.2f, 4)).Use(Wood, Driftwood * 0.8f);
        // The legs are 1.2 high and end exactly at the deck's underside.
        m.Corners(() => m.Board((2, 0.6f, 1.75f), (0.35f, 1.2f, 0.35f)))
            .FrontAndBack(() => m.Beam((-2, 0.15f, 1.9f), (2, 1.1f, 1.9f), 0.08f, 0.26f));
        m.Board((-1.7f, 4.9f, 0), (0.45f, 7, 0.45f))
            .Board((-0.3f, 8.2f, 0), (3.6f, 0.4f, 0.4f))
            .Beam((-1.7f, 6.6f, 0), (-0.2f, 8.1f, 0), 0.28f, 0.28f);
        m.Use(Cloth, Hessian)
            .Cylinder((1, 8.1f, 0), (1, 5.8f, 0), 0.05f, 4)
            .Cylinder((1, 5.9f, 0), (1, 5.45f, 0), 0.1f, 5);
        // The loop starts and ends at one point, at y 5.5, inside the thicker knot, which hides
        // the join.
        m.Tube(
            [
                (1, 5.5f, 0),
                (1.24f, 5.05f, 0),
                (1.2f, 4.8f, 0),
                (1, 4.7f, 0),
                (0.8f, 4.8f, 0),
                (0.76f, 5.05f, 0),
                (1, 5.5f, 0),
            ],
            0.05f,
            4
        );
        // The deck's top is at 1.3 + 0.1 = 1.4. Of what stands above it only the post is solid;
        // the arm and the rope are not.
        return new Piece("Gallows", m).Surface(4.5f, 1.4f, 4).Solid((-1.95f, 0, -0.25f), (-1.45f, 8.4f, 0.25f));
    }
}
