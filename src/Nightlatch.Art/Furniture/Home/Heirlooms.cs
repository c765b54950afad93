/*
 * Builds old household things, from a stag's head to chandeliers and rugs, as pieces that can be
 * placed in a room. A method starts a ModelBuilder, adds shapes to it and wraps the result in a
 * Piece, which may also get a solid box, a surface or a light. The material last set applies to
 * the shapes that follow, and a frame opened with At or Scaled holds until its using ends, so the
 * order of calls matters. A few pieces start from whole models made by Cabinets and Seats, and
 * Lamps adds the flames.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What a family gathers in a hundred years.</summary>
public static class Heirlooms
{
    /// <summary>On a shield, for a wall.</summary>
    public static Piece StagHead(float middle = 4.3f)
    {
        var m = new ModelBuilder(Wood, Walnut * 0.7f);
        // The frame stays open to the end of the method, so the heights below are measured from
        // the middle of the shield, with the wall at z = 0.
        using var hung = m.At((0, middle, 0));
        m.Extrude(
            [(0, -0.9f), (0.6f, -0.3f), (0.65f, 0.6f), (0, 0.75f), (-0.65f, 0.6f), (-0.6f, -0.3f)],
            0.1f,
            (0, 0, 0.05f)
        );
        m.Use(Leather, Oak)
            .Tube([(0, -0.15f, 0), (0, -0.05f, 0.5f), (0, 0.3f, 0.85f)], 0.45f, 7, 0.28f)
            .Ellipsoid((0, 0.35f, 0.95f), (0.3f, 0.3f, 0.38f), 7);
        m.Cone((0, 0.33f, 1.1f), (0, 0.12f, 1.65f), 0.24f, 0.12f, 6)
            .Mirrored(() => m.Cone((0.22f, 0.48f, 0.8f), (0.65f, 0.62f, 0.72f), 0.12f, 0.02f, 4));
        m.Use(Porcelain, Soot)
            .Sphere((0, 0.14f, 1.66f), 0.1f, 5)
            .Mirrored(() => m.Sphere((0.24f, 0.44f, 1.12f), 0.06f, 5));
        m.Use(Matt, Cream * 0.85f)
            .Mirrored(() =>
            {
                Point[] beam = [(0.14f, 0.55f, 0.88f), (0.45f, 0.95f, 0.7f), (0.9f, 1.3f, 0.6f), (1, 1.85f, 0.75f)];
                m.Tube(beam, 0.07f, 4, 0.015f);
                // The slice leaves out the last point, so the tip of the antler stays bare. The
                // third fork, at (0.9, 1.3, 0.6), grows a tine ending at (0.82, 1.72, 0.95).
                foreach (var fork in beam[..3])
                    m.Cone(fork, fork + new Vector3(-0.08f, 0.42f, 0.35f), 0.05f, 0.01f, 4);
            });
        return new("StagHead", m);
    }

    /// <summary>
    /// A suit of armour on a plinth, holding a polearm. The shaft stands at x = 0.85, z = 0.4, and
    /// the gauntlet, the blade and the shaft share that place by number only, so move them
    /// together.
    /// </summary>
    public static Piece Armour()
    {
        var m = new ModelBuilder(Wood, Walnut)
            .Box((0, 0.15f, 0), (1.5f, 0.3f, 1.2f), 0.05f)
            .Cylinder((0.85f, 0, 0.4f), (0.85f, 5, 0.4f), 0.04f, 4)
            .Use(Metal, Iron * 1.35f);
        m.Mirrored(() =>
            m.Tube([(0.27f, 0.3f, 0), (0.26f, 1.25f, 0.04f), (0.22f, 2.1f, 0)], 0.13f, 6, 0.23f)
                .Sphere((0.26f, 1.25f, 0.1f), 0.19f, 6)
                .Cone((0.27f, 0.42f, -0.1f), (0.32f, 0.34f, 0.55f), 0.16f, 0.03f, 5)
                .Ellipsoid((0.55f, 3.2f, 0), (0.3f, 0.22f, 0.27f), 6)
                .Tube([(0.6f, 3.15f, 0), (0.7f, 2.55f, -0.05f), (0.8f, 2.2f, 0.35f)], 0.15f, 5, 0.11f)
                .Sphere((0.82f, 2.17f, 0.38f), 0.14f, 5)
        );
        // A lathe turns a round body, and squeezing z to three quarters makes it a flatter chest.
        // The frame closes before the helmet, which stays round.
        using (m.Scaled(1, 1, 0.75f))
            m.Lathe([(0.56f, 1.85f), (0.36f, 2.35f), (0.52f, 2.9f), (0.44f, 3.3f), (0.17f, 3.45f)]);
        m.Lathe([(0.26f, 3.38f), (0.2f, 3.5f), (0.29f, 3.7f), (0.26f, 3.98f), (0, 4.15f)])
            .Cone((0, 3.66f, 0.12f), (0, 3.62f, 0.46f), 0.2f, 0.02f, 4);
        m.Extrude(
            [
                (0.85f, 4.2f),
                (1.35f, 4),
                (1.45f, 4.4f),
                (1.35f, 4.8f),
                (0.9f, 4.6f),
                (0.85f, 5.5f),
                (0.8f, 4.6f),
                (0.5f, 4.4f),
            ],
            0.04f,
            (0, 0, 0.4f)
        );
        m.Use(Cloth, Wine).Tube([(0, 4.1f, 0), (0, 4.45f, -0.1f), (0, 4.4f, -0.45f), (0, 4, -0.6f)], 0.1f, 4, 0.03f);
        // The brass bands need the same squeeze as the chest to follow it. At the waist the ring's
        // radius of 0.38 just clears the body's 0.36.
        using (m.Scaled(1, 1, 0.75f))
            m.Use(Metal, Brass)
                .Torus((0, 2.35f, 0), 0.38f, 0.05f, 8)
                .Torus((0, 1.87f, 0), 0.56f, 0.03f, 8)
                .Torus((0, 3.4f, 0), 0.3f, 0.04f, 8);
        // The dark eye slit reaches z = 0.29, a little beyond the helmet's radius of about 0.27 at
        // that height; any shallower and it would sink into the metal.
        return new Piece("Armour", m.Use(Matt, Soot * 0.3f).Box((0, 3.85f, 0.2f), (0.38f, 0.05f, 0.18f))).Solid(
            1.5f,
            4,
            1.2f
        );
    }

    public static Piece Globe()
    {
        var m = new ModelBuilder(Wood, Mahogany).Torus((0, 1.9f, 0), 0.78f, 0.07f, 12);
        // Each leg ends at height 1.9 and radius 0.78, exactly on the ring above. The globe's
        // radius of 0.68 leaves it free inside the ring, whose inner edge is at 0.71.
        m.Around(3, () => m.Tube([(0, 0, 0.7f), (0, 0.6f, 0.15f), (0, 1.2f, 0.55f), (0, 1.9f, 0.78f)], 0.06f, 4));
        return new Piece("Globe", m.Use(Chart).Sphere((0, 1.95f, 0), 0.68f, 10)).Solid(1.4f, 2.6f, 1.4f);
    }

    /// <summary>A reading stand. What lies on it lies level, at its <see cref="Piece.Top"/>.</summary>
    public static Piece Lectern()
    {
        var m = new ModelBuilder(Wood, Mahogany).Lathe([
            (0.6f, 0),
            (0.5f, 0.15f),
            (0.12f, 0.35f),
            (0.22f, 0.9f),
            (0.09f, 1.3f),
            (0.14f, 1.9f),
            (0.4f, 2.1f),
        ]);
        m.Board((0, 2.14f, 0), (1.6f, 0.1f, 1.2f), 0.03f).Board((0, 2.26f, -0.56f), (1.6f, 0.2f, 0.07f));
        // Top is the upper face of the board, 2.14 plus half its thickness of 0.1. The solid has
        // the same height, so change all three numbers together.
        return new Piece("Lectern", m) { Top = 2.19f }.Solid(1.3f, 2.19f, 1.1f);
    }

    /// <summary>A dressing table with a glass cracked in the way of its seed.</summary>
    public static Piece Vanity(int mirror)
    {
        var table = Cabinets.Chest(1, Cream * 0.8f);
        // The chest's model is copied in first and the rest is set on it at a fixed y = 2. Those
        // heights do not follow table.Top, so a chest of another height needs them changed here.
        var m = new ModelBuilder()
            .Append(table.Model)
            .Use(Wood, Cream * 0.8f)
            .Cylinder((0, 3.15f, -0.6f), (0, 3.15f, -0.52f), 1, 12);
        // The glass lies at z = -0.505, just in front of the backing disc's face at -0.52, and its
        // smaller radius leaves a rim of 0.12 showing.
        m.Mirrored(() => m.Cylinder((1.05f, 2, -0.56f), (1.05f, 3.3f, -0.56f), 0.06f, 5))
            .RoundMirror(mirror, (0, 3.15f, -0.505f), 0.88f)
            .Jar((-1, 2, 0.2f), 3);

        // A wig on its block.
        m.Use(Wood, Pine)
            .Lathe([(0.2f, 0), (0.07f, 0.1f), (0.08f, 0.3f), (0.2f, 0.45f), (0.2f, 0.7f)], 7, (1, 2, 0.1f))
            .Use(Cloth, Grey)
            .Ellipsoid((1, 2.68f, 0.03f), (0.28f, 0.27f, 0.28f), 7);
        // Only the name and the model are replaced; whatever else the chest carries passes on to
        // the vanity.
        return table with { Name = "Vanity", Model = m.Build() };
    }

    /// <summary>A headless dummy in a long gown.</summary>
    public static Piece DressForm(Color gown)
    {
        var m = new ModelBuilder(Wood, Walnut)
            .Lathe([(0.1f, 3.2f), (0.07f, 3.5f), (0.13f, 3.6f), (0, 3.72f)], 6)
            .Use(Cloth, gown);
        using (m.Scaled(1, 1, 0.7f))
            m.Lathe([(0.36f, 2), (0.3f, 2.3f), (0.48f, 2.8f), (0.52f, 3.12f), (0.1f, 3.3f)]);
        m.Sheet(
            24,
            3,
            (u, v) =>
            {
                // Twelve pleats go round the skirt. With 24 steps in u the cosine is sampled at +1
                // and -1 in turn, so the hem alternates between radius 0.92 and 0.78; another step
                // count would blur the pleats. The square root of v makes the skirt flare fast
                // below the waist, where v is 0.
                var radius = 0.3f + MathF.Sqrt(v) * (0.55f + 0.07f * MathF.Cos(u * 24 * MathF.PI));
                return (
                    radius * MathF.Cos(u * MathF.Tau),
                    2.25f * (1 - v) + 0.02f,
                    0.8f * radius * MathF.Sin(u * MathF.Tau)
                );
            }
        );
        return new Piece("DressForm", m).Solid(1.2f, 3.3f, 1);
    }

    /// <summary>Set for a guest who has sat there a long time.</summary>
    public static Piece SeatedSkeleton(Color clothes)
    {
        var chair = Seats.Chair(Mahogany);
        var m = new ModelBuilder().Append(chair.Model).Use(Cloth, clothes);
        // Only the ribs, neck and skull sit in this leaning frame and follow the height of the
        // chair. The arms and legs below use fixed heights, so a different chair would part them
        // from the body.
        using (m.At((0, chair.Top, -0.1f), pitch: 6, roll: 5))
        {
            using (m.Scaled(1, 1, 0.6f))
                m.Lathe([(0.45f, 0), (0.33f, 0.5f), (0.48f, 1.15f), (0.1f, 1.35f)], 7);
            m.Use(Matt, Cream).Cylinder((0, 1.3f, 0), (0, 1.5f, 0.05f), 0.05f, 4);
            using (m.At((0, 1.45f, 0.08f), pitch: 14, roll: 14, scale: 1.1f))
                m.Skull(default);
        }
        // The skull leaves bone as the current material, so the sleeves and trousers must set the
        // cloth again before the hands and shins go back to bone.
        m.Mirrored(() =>
            m.Use(Cloth, clothes)
                .Tube([(0.22f, 1.1f, 0), (0.26f, 1.1f, 0.75f), (0.24f, 0.35f, 0.8f)], 0.16f, 5, 0.11f)
                .Tube([(0.42f, 2.1f, 0), (0.56f, 1.5f, 0.1f), (0.36f, 1.3f, 0.5f)], 0.11f, 5)
                .Use(Matt, Cream)
                .Tube([(0.24f, 0.4f, 0.8f), (0.24f, 0.06f, 0.8f), (0.27f, 0.05f, 1.1f)], 0.05f, 4)
                .Repeat(3, (0.05f, 0, 0), () => m.Cylinder((0.28f, 1.31f, 0.5f), (0.22f, 1.27f, 0.8f), 0.018f, 3))
        );
        return new Piece("SeatedSkeleton", m).Solid(1.1f, 2.6f, 1.2f);
    }

    public static Piece Candelabra()
    {
        var m = new ModelBuilder(Metal, Steel).Lathe(
            [(0.28f, 0), (0.06f, 0.14f), (0.1f, 0.4f), (0.04f, 0.55f), (0.05f, 0.95f)],
            6
        );
        m.Mirrored(() => m.Tube([(0, 0.65f, 0), (0.25f, 0.52f, 0), (0.45f, 0.62f, 0), (0.45f, 0.85f, 0)], 0.035f, 4));
        // The feet of the tapers repeat the end points of the two arms and the top of the stem.
        // One light above the middle serves all three flames.
        foreach (var foot in (Vector3[])[new(-0.45f, 0.85f, 0), new(0, 0.95f, 0), new(0.45f, 0.85f, 0)])
            Lamps.Taper(m, foot, 0.4f);
        return new Piece("Candelabra", m).With(
            new Light(new(0, 1.8f, 0), Flame, 0.75f, 13, 0.8f, OnMains: false, Flicker: 0.25f)
        );
    }

    /// <summary>A vase of flowers, long dead.</summary>
    public static Piece Bouquet()
    {
        // The last point turns back down inside the lip, from 0.78 to 0.6, which closes the vase
        // with a hollow mouth.
        var m = new ModelBuilder(Porcelain, Blue * 1.2f).Lathe([
            (0.14f, 0),
            (0.27f, 0.35f),
            (0.1f, 0.65f),
            (0.16f, 0.78f),
            (0, 0.6f),
        ]);
        for (var i = 0; i < 7; i++)
        {
            // Steps of 137 degrees, close to the golden angle, keep the stems from lining up: the
            // fourth is at 411, or 51 degrees. The scale depends only on i, so the bunch is the
            // same at every build.
            using var stem = m.At(default, yaw: i * 137, scale: 0.85f + 0.3f * Noise.Hash(i));
            m.Use(Matt, Olive * 0.7f)
                .Tube([(0, 0.6f, 0), (0, 1.25f, 0.15f), (0, 1.4f, 0.35f), (0, 1.25f, 0.48f)], 0.014f, 3)
                .Tint(Wine)
                .Sphere((0, 1.2f, 0.5f), 0.08f, 4);
        }
        return new("Bouquet", m);
    }

    public static Piece HatStand()
    {
        var m = new ModelBuilder(Wood, Walnut).Lathe([(0.09f, 0.4f), (0.06f, 4.1f), (0.12f, 4.2f), (0, 4.35f)], 6);
        m.Around(
            4,
            () =>
                m.Tube([(0, 0, 0.6f), (0, 0.4f, 0.35f), (0, 0.6f, 0)], 0.05f, 4)
                    .Tube([(0, 3.5f, 0), (0, 3.6f, 0.4f), (0, 3.95f, 0.5f)], 0.04f, 4)
        );
        using (m.At((0, 3.85f, 0.5f), pitch: 35))
            m.Use(Cloth, Soot * 1.6f).Lathe([(0.42f, 0), (0.25f, 0.03f), (0.23f, 0.25f), (0, 0.34f)]);
        // The shift must be the outer frame. Inside the squeeze it would be halved too, and the
        // coat would hang at x = 0.19 instead of 0.38.
        using (m.At((0.38f, 0, 0)))
        using (m.Scaled(0.5f, 1, 1))
            m.Use(Cloth, Walnut).Lathe([(0.55f, 1.2f), (0.4f, 2.4f), (0.45f, 3.3f), (0.1f, 3.7f)], 7);
        return new Piece("HatStand", m).Solid(0.8f, 4, 0.8f);
    }

    /// <summary>A row of them on pegs, the last a child's.</summary>
    public static Piece Coats()
    {
        var m = new ModelBuilder(Wood, Walnut).Board((0, 4, 0.04f), (4, 0.3f, 0.08f));
        foreach (var (i, cloth) in new[] { Olive, Red * 0.8f, Grey * 0.6f, Hessian, Yellow * 0.8f }.Index())
        {
            // Five pegs run from x = -1.6 to 1.6. The coats are wider than the 0.8 between pegs,
            // so every other one hangs 0.08 further out. Scaling works from the peg, so the
            // child's coat at index 4 hangs from the same height and ends higher, at 4 - 2.6 * 0.6
            // = 2.44.
            using var peg = m.At(
                (i * 0.8f - 1.6f, 4, 0.24f + i % 2 * 0.08f),
                scale: i == 4 ? 0.6f : 0.85f + 0.2f * Noise.Hash(i)
            );
            using (m.Scaled(1, 1, 0.4f))
                m.Use(Cloth, cloth)
                    .Lathe(
                        [(0.55f, -2.6f), (0.42f, -1.4f), (0.46f, -0.45f), (0.16f, -0.15f), (0.18f, 0.05f), (0, 0)],
                        7
                    )
                    .Mirrored(() => m.Tube([(0.36f, -0.4f, 0.1f), (0.5f, -1, 0.25f), (0.45f, -1.8f, 0.4f)], 0.15f, 5));
        }
        return new("Coats", m);
    }

    public static Piece Suitcases()
    {
        var m = new ModelBuilder();
        Color[] hides = [Walnut, Blue * 0.7f, Oak];
        for (var i = 0; i < hides.Length; i++)
        {
            using var stacked = m.At((0, 0.25f + i * 0.5f, 0), yaw: 22 * Noise.Hash(i, 7) - 11);
            var size = new Vector3(2.2f - i * 0.3f, 0.5f, 1.4f - i * 0.15f);
            // The cases are 0.5 high and their centres 0.5 apart, so each rests on the one below.
            // The straps are slightly taller and deeper than the case, which keeps their faces out
            // of the leather's.
            m.Use(Leather, hides[i])
                .Box(default, size, 0.07f)
                .Tint(Soot * 2)
                .Mirrored(() => m.Box((size.X / 3, 0, 0), (0.12f, 0.51f, size.Z + 0.03f)))
                .Handle((0, 0, size.Z / 2));
        }
        // The third case ends at 1.5 and its straps at 1.505, so things set down at 1.51 clear
        // both.
        return new Piece("Suitcases", m).Surface(2, 1.51f, 1.3f);
    }

    /// <summary>A chair or a sofa under a dust sheet.</summary>
    public static Piece DustSheet(float width = 2)
    {
        var m = new ModelBuilder(Cloth, Ivory * 0.9f).Sheet(
            11,
            12,
            (u, v) =>
            {
                (float Z, float Y)[] profile =
                [
                    (-1.1f, 0),
                    (-1, 1.2f),
                    (-0.95f, 2.3f),
                    (-0.7f, 2.45f),
                    (-0.5f, 2.2f),
                    (-0.35f, 1.4f),
                    (0, 1.15f),
                    (0.4f, 1.1f),
                    (0.8f, 1.1f),
                    (0.95f, 0.9f),
                    (1, 0.4f),
                    (1.15f, 0),
                ];
                // The 11 steps in u meet the 12 profile points one for one, from the floor behind
                // to the floor in front. Rounding guards against u * 11 falling just short of a
                // whole number and repeating a point.
                var (z, y) = profile[(int)MathF.Round(u * 11)];
                var (side, fold) = (MathF.Abs(v - 0.5f) * 2, Noise.Value(u, v * 0.95f, 3, 9, 61) * 0.22f);
                // With 12 steps across, side is 1 at the edge, then 0.83, 0.67 and 0.5. The 0.83
                // and 0.67 columns become the arms, lifting a seat at 1.1 to 1.6, while the edge
                // itself drops to the floor in the next line.
                var arm = side > 0.6f && y > 1 ? MathF.Max(y * 0.92f, 1.6f) : y;
                // The sign pushes the folds outward at front and back alike, never into the seat.
                return ((v - 0.5f) * (width + 0.3f), side > 0.9f ? 0.02f : arm + 0.02f, z + MathF.Sign(z) * fold);
            }
        );
        return new Piece("DustSheet", m).Solid(width, 1.6f, 2);
    }

    public static Piece Easel(Prints print)
    {
        var m = new ModelBuilder(Wood, Pine * 0.8f).Beam((0, 0, -1.1f), (0, 4.1f, -0.3f), 0.12f, 0.08f);
        // Leaning back by 9 degrees from z = 0.4 brings the top of this frame to about z = -0.29,
        // where it meets the rear leg's top at -0.3.
        using (m.At((0, 0, 0.4f), pitch: -9))
        {
            m.Mirrored(() => m.Beam((0.9f, 0, 0), (0.1f, 4.4f, 0), 0.08f, 0.12f))
                .Board((0, 1.75f, 0.12f), (2, 0.08f, 0.3f));
            // The canvas front is at z = 0.135, the print at 0.145 and the drips at 0.16. The gaps
            // keep the layers from fighting for the same depth.
            m.Use(Matt, Cream)
                .Box((0, 2.85f, 0.1f), (1.7f, 2.1f, 0.07f))
                .Print(print, (0, 2.85f, 0.145f), 1.6f, 2)
                .Decal(Mark.Drips, Blood, (0, 2.7f, 0.16f), 0.7f, 1);
        }
        return new Piece("Easel", m).Solid(1.6f, 4, 1.4f);
    }

    /// <summary>Two rings of lamps and glass drops, which light two storeys.</summary>
    public static Piece GreatChandelier()
    {
        const float Drop = 4.4f;
        // The origin is the ceiling, and everything hangs below it. The chain ends at y = -2.4,
        // just inside the stem, whose top is at 2.1 - 4.4 = -2.3.
        var m = new ModelBuilder(Metal, Brass).Chain(default, (0, 2 - Drop, 0), link: 0.35f);
        using (m.At((0, -Drop, 0)))
        {
            m.Lathe([(0, -0.8f), (0.25f, -0.45f), (0.07f, 0), (0.18f, 0.9f), (0.04f, 2.1f)], 6);
            foreach (var (count, radius, y) in new[] { (10, 1.9f, 0f), (6, 1.05f, 0.9f) })
            {
                m.Torus((0, y, 0), radius, 0.05f, 14)
                    .Around(
                        count,
                        () =>
                        {
                            m.Tube([(0, y + 1.1f, 0.05f), (0, y + 0.3f, radius * 0.5f), (0, y, radius)], 0.025f, 3)
                                .Use(Matt, Cream)
                                .Cylinder((0, y, radius), (0, y + 0.35f, radius), 0.055f, 6)
                                .Use(Porcelain, ColdLight)
                                .Ellipsoid((0, y - 0.28f, radius), (0.06f, 0.2f, 0.06f), 4);
                            Lamps.Flame(m, FlameBulb, (0, y + 0.35f, radius), 1.1f);
                        }
                    );
            }
        }
        // One light stands for all sixteen lamps. It is added outside the frame, so it needs the
        // drop itself: y = -5.5, below the stem's lowest point at -5.2.
        return new Piece("GreatChandelier", m).With(new Light(new(0, -Drop - 1.1f, 0), WarmLight, 1.5f, 26, 0));
    }

    public static Piece FallenChandelier()
    {
        var m = new ModelBuilder(Metal, Brass * 0.8f).Chain((0.9f, 1.5f, 0.3f), (3.4f, 0.08f, 1.4f), 0.5f);
        // The two tilts together lower the rim of the big ring by about 0.58, so a centre at 0.62
        // lets its edge rest on the floor. Change the angles and this height must change too.
        using (m.At((0, 0.62f, 0), pitch: 8, roll: -17))
        {
            m.Torus(default, 1.8f, 0.07f, 12)
                .Torus((0, 0.7f, 0), 1, 0.05f)
                .Lathe([(0, -0.55f), (0.3f, -0.2f), (0.08f, 0.3f), (0.2f, 0.9f), (0, 1.4f)], 6);
            m.Around(
                8,
                () =>
                    m.Tube(
                            [(0, 1.2f, 0.05f), (0, 0.7f, 1), (0, 0, 1.8f), (0, -0.35f, 0.9f), (0, -0.2f, 0.1f)],
                            0.035f,
                            3
                        )
                        .Use(Matt, Cream)
                        .Cylinder((0, 0, 1.8f), (0, 0.45f, 1.8f), 0.06f, 4)
                        .Use(Porcelain, ColdLight)
                        .Ellipsoid((0, 0.45f, 1), (0.07f, 0.2f, 0.07f), 4)
            );
        }
        // Broken drops lie flat on the floor, outside the tilted frame. Separate second keys for x
        // and z matter: with the same key, they would all fall on one diagonal.
        for (var i = 0; i < 24; i++)
            m.Use(Porcelain, ColdLight)
                .Ellipsoid((6 * Noise.Hash(i, 1) - 3, 0.04f, 6 * Noise.Hash(i, 2) - 3), (0.14f, 0.05f, 0.07f), 4);
        return new Piece("FallenChandelier", m).Solid(3, 1.6f, 3);
    }

    public static Piece OvalRug(float width, float depth, Color dye)
    {
        var m = new ModelBuilder(Roses, dye);
        // The picture stands upright by default, so it is laid on its back, just above the floor.
        // The oval is left to the cutout material; the shape itself is only width by depth.
        using (m.At((0, 0.025f, 0), pitch: -90))
            return new("Rug", m.Picture(default, width, depth));
    }

    /// <summary>A strip of carpet along z.</summary>
    public static Piece Runner(float length, Color dye, float width = 2.4f)
    {
        // The middle gives up 0.3 of the width to two borders of 0.15, which meet it edge to edge.
        // The boxes are centred on y = 0, so only 0.025 shows above the floor.
        var m = new ModelBuilder(Carpet, dye).Box((0, 0, 0), (width - 0.3f, 0.05f, length));
        return new(
            "Runner",
            m.Tint(Hessian * 0.7f).Mirrored(() => m.Box((width / 2 - 0.075f, 0, 0), (0.15f, 0.05f, length)))
        );
    }

    private static readonly Material Roses = Painted("Roses", 1, Interiors.RoseRug) with { Blend = Blend.Cutout };
    /// <summary>
    /// Noise above 0.52 becomes land and the rest sea, so a higher threshold means less land.
    /// </summary>
    private static readonly Material Chart = Painted(
        "Chart",
        3,
        c => c.Shade((u, v) => Noise.Fbm(u, v, 4, 4, 62) > 0.52f ? Hessian : Blue * 0.7f).Grime(0.3f),
        64,
        0.4f
    );
}
