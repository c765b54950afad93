/*
 * Builds models of cellar, sauna, laundry and yard fittings out of simple shapes. A method starts
 * a ModelBuilder, adds boards, lathed outlines, tubes and decals to it, then wraps it in a Piece,
 * to which some add Solid boxes, a Spot or a Light. The builder carries state from call to call,
 * so order matters: Use and Tint hold for the shapes that follow, and At shifts or turns whatever
 * is added until its using scope ends. Neighbouring shapes are fitted by matching numbers, so a
 * changed size usually has to be followed through. Variation comes from Noise.Hash over an index,
 * in some methods with a seed.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>The fittings of cellars, attics and outhouses.</summary>
public static class Cellarage
{
    public static Piece WineRack(int seed = 0)
    {
        // Count is used for both columns and rows, so the rack stays square: 6 cells of 0.64 make
        // a Side of 3.84.
        const int Count = 6;
        const float Cell = 0.64f,
            Side = Count * Cell;
        var m = new ModelBuilder(Wood, Oak * 0.8f);
        // Six cells need seven uprights. They start at x = -1.92 and the last lands on -1.92 + 6 *
        // 0.64 = 1.92. The shelves below are slightly longer and deeper, so their ends cover the
        // uprights.
        m.Repeat(Count + 1, (Cell, 0, 0), () => m.Board((-Side / 2, Side / 2, 0), (0.07f, Side, 1.1f)));
        m.Repeat(Count + 1, (0, Cell, 0), () => m.Board((0, 0.04f, 0), (Side + 0.1f, 0.07f, 1.14f)));
        // Numbers the cells row by row and keeps those whose hash is under 0.55, so the seed
        // decides which cells hold a bottle.
        foreach (var i in Enumerable.Range(0, Count * Count).Where(i => Noise.Hash(i, seed) < 0.55f))
        {
            // i / Count must stay an integer division, as it gives the row. Cell 8 is column 2,
            // row 1, which puts its bottle at x = 2.5 * 0.64 - 1.92 = -0.32 and y = 0.64 + 0.24 =
            // 0.88. The pitch lays the upright outline along z, neck to the front. As 6 divides by
            // 3, the Wine tint falls in columns 0 and 3.
            using (m.At(((i % Count + 0.5f) * Cell - Side / 2, i / Count * Cell + 0.24f, 0), pitch: 90))
                m.Use(Porcelain, i % 3 == 0 ? Wine : Green * 0.7f)
                    .Lathe([(0.17f, -0.4f), (0.17f, 0.35f), (0.06f, 0.55f), (0.06f, 0.78f), (0, 0.78f)], 5);
        }
        return new Piece("WineRack", m).Solid(Side, Side, 1.2f);
    }

    /// <summary>A great barrel on its side, with a tap.</summary>
    public static Piece Cask()
    {
        var m = new ModelBuilder(Wood, Walnut);
        m.FrontAndBack(() => m.Taper((0, 0, 0.9f), (2.6f, 0.35f), (2.2f, 0.35f), 0.8f));
        // The barrel is drawn upright about its own middle and then tipped to lie along z. At its
        // widest it reaches down to 1.8 - 1.42 = 0.38, so it sits down into the two cradles, which
        // are 0.8 high.
        using (m.At((0, 1.8f, 0), pitch: 90))
        {
            // The outline doubles back at the front, from 1.5 to 1.38, which leaves a rim standing
            // 0.12 proud of the barrel head.
            m.Use(Planks, Oak)
                .Lathe(
                    [
                        (0, -1.4f),
                        (1.15f, -1.5f),
                        (1.42f, -0.6f),
                        (1.42f, 0.6f),
                        (1.15f, 1.5f),
                        (1.05f, 1.5f),
                        (1.05f, 1.38f),
                        (0, 1.38f),
                    ],
                    12
                );
            // The radii follow the bulge of the outline above, and the extra 0.03 keeps the hoops
            // outside the staves. Change the outline and these pairs must follow.
            foreach (var (y, radius) in new[] { (-1.2f, 1.25f), (-0.55f, 1.43f), (0.55f, 1.43f), (1.2f, 1.25f) })
                m.Use(Rust).Cylinder((0, y - 0.08f, 0), (0, y + 0.08f, 0), radius + 0.03f, 12, caps: false);
        }
        // Drawn after the tipped scope has closed, so these are plain upright coordinates. The
        // tube starts at z = 1.35, just behind the head at 1.38, so that no gap shows.
        m.Use(Metal, Brass)
            .Tube([(0, 1.2f, 1.35f), (0, 1.2f, 1.75f), (0, 1, 1.8f)], 0.06f, 5)
            .Box((0, 1.35f, 1.62f), (0.25f, 0.2f, 0.04f));
        return new Piece("Cask", m).Solid(2.8f, 3.2f, 3);
    }

    /// <summary>Something tied up in sacking, on a hook from the ceiling.</summary>
    public static Piece HangingBundle(Color wrapping, float drop = 1.5f)
    {
        // The origin is the hook, and everything hangs below it. The bundle ends 3.5 under the
        // chain, so the default drop of 1.5 needs 5 units of free height.
        var m = new ModelBuilder(Metal, Iron).Chain(default, (0, -drop, 0));
        // Must come after the chain, which is measured from the hook; from here on y = 0 is the
        // chain's lower end.
        using var hung = m.At((0, -drop, 0));
        // Flattens the bundle from front to back. The cords are added in the same scope, so they
        // become ovals that still fit the cloth.
        using (m.Scaled(1, 1, 0.7f))
        {
            m.Use(Cloth, wrapping)
                .Lathe(
                    [
                        (0, -3.5f),
                        (0.26f, -3.35f),
                        (0.28f, -3),
                        (0.17f, -2.85f),
                        (0.52f, -2.6f),
                        (0.42f, -1.9f),
                        (0.48f, -1.45f),
                        (0.24f, -0.4f),
                        (0.26f, -0.1f),
                        (0, 0.05f),
                    ],
                    7
                );
            foreach (var (y, radius) in new[] { (-2.85f, 0.18f), (-1.9f, 0.42f), (-0.9f, 0.35f), (-0.4f, 0.25f) })
                m.Use(Matt, Walnut).Torus((0, y, 0), radius, 0.035f, 7, 3);
        }
        return new("HangingBundle", m);
    }

    /// <summary>The rack, lying along x.</summary>
    public static Piece TortureRack()
    {
        var m = new ModelBuilder(Planks, Walnut).Board((0, 1.4f, 0), (4.6f, 0.16f, 2)).Use(Wood, Walnut * 0.8f);
        m.FrontAndBack(() => m.Board((0, 1.4f, 1.1f), (6, 0.45f, 0.22f)))
            .Corners(() => m.Board((2.4f, 0.6f, 1.1f), (0.3f, 1.2f, 0.3f)));
        // The roller is mirrored to both ends, and the chain with its ring is also doubled front
        // to back, which makes four of them. The roller runs on to z = 1.45 to carry the wheel
        // added below.
        m.Mirrored(() =>
            m.Tint(Oak)
                .Cylinder((2.65f, 1.5f, -1.2f), (2.65f, 1.5f, 1.45f), 0.26f)
                .Use(Metal, Iron * 1.3f)
                .FrontAndBack(() =>
                    m.Chain((2.6f, 1.78f, 0.5f), (1.6f, 1.54f, 0.55f)).Torus((1.4f, 1.54f, 0.55f), 0.18f, 0.05f, 7)
                )
        );
        // Outside the mirrored block, so only the end at positive x gets a wheel. The spokes are
        // 1.05 long against a rim of 0.7, so they stick out as handles.
        using (m.At((2.65f, 1.5f, 1.4f), pitch: 90))
            m.Use(Wood, Oak).Torus(default, 0.7f, 0.07f).Around(6, () => m.Cylinder(default, (0, 0, 1.05f), 0.06f, 4));
        // The pitch lays the decal flat, facing up. The bed's surface is at 1.4 + 0.08 = 1.48, so
        // at 1.5 the stain lies just above it.
        using (m.At((0.5f, 1.5f, 0), pitch: -90))
            m.Decal(Mark.Splatter, Blood, default, 2.4f, 1.9f);
        return new Piece("TortureRack", m).Surface(6, 1.5f, 2.4f);
    }

    /// <summary>Sheets on a line that runs along x from wall to wall.</summary>
    public static Piece WashingLine(float length, float height = 5.4f)
    {
        var m = new ModelBuilder(Matt, Hessian).Cylinder((-length / 2, height, 0), (length / 2, height, 0), 0.025f, 3);
        // One sheet for each full 4 units of line; a line shorter than 4 stays bare. With n sheets
        // the last one ends 3.9n - 0.3 from the left wall, which is within the length. A length of
        // 12 gives 3 sheets, the last ending at 11.4.
        for (var i = 0; i < (int)(length / 4); i++)
        {
            var (left, drop) = (1 + i * 3.9f - length / 2, 1.6f + Noise.Hash(i, (int)length) * 1.6f);
            // The top edge has v = 0, which cancels both waves and keeps it straight on the line;
            // hem and folds grow downwards. The function reads i, a variable shared by the whole
            // loop, so it relies on being called before Sheet returns.
            m.Use(Cloth, i % 3 == 1 ? Cream * 0.8f : Ivory)
                .Sheet(
                    10,
                    2,
                    (u, v) =>
                        (
                            left + u * 2.6f,
                            height - v * (drop + 0.15f * MathF.Sin(u * 7)),
                            v * 0.14f * MathF.Sin(u * 15 + i)
                        )
                );
            // The folds swing out by at most 0.14, so decals at 0.15 in front and behind stay
            // clear of the cloth.
            if (i % 2 == 0)
                m.FrontAndBack(() =>
                    m.Decal(Mark.Splatter, Blood, (left + 1.3f, height - drop / 2, 0.15f), 1.5f, 1.5f)
                );
        }
        return new("WashingLine", m);
    }

    /// <summary>Two tiers of slats.</summary>
    public static Piece SaunaBench(float width)
    {
        var m = new ModelBuilder(Wood, Pine);
        // Each pair is the height of a tier's surface and the z of its rearmost slat. The upper
        // tier ends near z = 0, where the lower one begins.
        foreach (var (top, back) in new[] { (2f, -1.3f), (1f, 0.2f) })
        {
            m.Repeat(4, (0, 0, 0.37f), () => m.Board((0, top - 0.05f, back), (width, 0.1f, 0.3f)));
            m.Repeat(2, (0, -0.35f, 0), () => m.Board((0, top - 0.3f, back + 1.2f), (width, 0.24f, 0.07f)));
            // The step is half the width less the inset, so the three supports stand left, middle
            // and right: for a width of 6 at -2.85, 0 and 2.85. They reach from the floor to the
            // underside of the slats, top - 0.1.
            m.Repeat(
                3,
                (width / 2 - 0.15f, 0, 0),
                () => m.Board((0.15f - width / 2, top / 2 - 0.05f, back + 0.5f), (0.14f, top - 0.1f, 1.3f))
            );
        }
        // Two boxes make a step to match the tiers: the first is 1 high over the full depth, the
        // second 2 high over the back half only.
        return new Piece("SaunaBench", m) { Top = 2 }
            .Solid(width, 1, 2.9f)
            .Solid((-width / 2, 0, -1.45f), (width / 2, 2, 0))
            .Spot((1, 2, -0.4f));
    }

    public static Piece SaunaStove()
    {
        var m = new ModelBuilder(Metal, Iron * 0.7f)
            .Cylinder(default, (0, 2, 0), 0.75f, 9)
            .Cylinder((0, 2, -0.45f), (0, 6.5f, -0.45f), 0.2f, 7);
        // Four bars centred on x = 0, from -0.24 to 0.24. Their fronts reach z = 0.76, just past
        // the stove's radius of 0.75.
        m.Use(Glow, Color.Hex(0xF06018))
            .Repeat(4, (0.16f, 0, 0), () => m.Box((-0.24f, 0.7f, 0.7f), (0.09f, 0.45f, 0.12f)));
        m.Use(Rock).Around(6, () => m.Sphere((0, 2.1f, 0.42f), 0.25f, 5)).Sphere((0, 2.35f, 0.05f), 0.3f, 5);
        return new Piece("SaunaStove", m)
            .Solid(1.5f, 2.3f, 1.5f)
            .With(new Light(new(0, 1, 1.4f), Color.Hex(0xFF6428), 1, 13, 0, OnMains: false, Flicker: 0.25f));
    }

    /// <summary>A mooring post with a turn of rope on it.</summary>
    public static Piece Bollard()
    {
        // Hessian is left as the current tint here for the rope that is added in the return
        // statement.
        var m = new ModelBuilder(Rust)
            .Lathe([(0.4f, 0), (0.26f, 0.15f), (0.24f, 0.8f), (0.4f, 0.95f), (0, 1.15f)])
            .Use(Matt, Hessian);
        // The turns rise by 0.12, twice the rope's radius of 0.06, so that they touch.
        return new Piece("Bollard", m.Repeat(3, (0, 0.12f, 0), () => m.Torus((0, 0.3f, 0), 0.3f, 0.06f, 8))).Solid(
            0.6f,
            1.1f,
            0.6f
        );
    }

    public static Piece Tyres(int count = 3)
    {
        var m = new ModelBuilder(Matt, Soot * 1.5f);
        // The outline ends on its first point, which closes the ring and lines the hole. A tyre is
        // 0.5 high, the same as the step, so the stack has no gaps; the hash only shifts it
        // sideways.
        for (var i = 0; i < count; i++)
            m.Lathe(
                [(0.4f, 0.08f), (0.7f, 0), (0.82f, 0.12f), (0.82f, 0.38f), (0.7f, 0.5f), (0.4f, 0.42f), (0.4f, 0.08f)],
                10,
                (0.2f * Noise.Hash(i) - 0.1f, i * 0.5f, 0)
            );
        return new Piece("Tyres", m).Solid(1.6f, count * 0.5f, 1.6f);
    }

    /// <summary>A scythe, a fork and a spade, on pegs.</summary>
    public static Piece GardenTools()
    {
        var m = new ModelBuilder(Wood, Driftwood).Board((0, 3.6f, 0.05f), (4, 0.3f, 0.1f)).Tint(Oak);
        // The handles stand at x = -1.3, -0.2 and 0.9, and the heads below are placed by those
        // numbers. Metal is set last, for the heads.
        m.Repeat(3, (1.1f, 0, 0), () => m.Cylinder((-1.3f, 1.6f, 0.18f), (-1.3f, 4.6f, 0.18f), 0.05f, 5))
            .Use(Metal, Zinc * 0.8f);
        m.Extrude([(-1.6f, 1.7f), (-1.6f, 1), (-1.3f, 0.75f), (-1, 1), (-1, 1.7f)], 0.04f, (0, 0, 0.18f))
            .Box((-0.2f, 1.6f, 0.18f), (0.66f, 0.08f, 0.06f));
        // The tines run from -0.5 to 0.1, centred on the middle handle at -0.2.
        m.Repeat(4, (0.2f, 0, 0), () => m.Cone((-0.5f, 1.6f, 0.18f), (-0.5f, 0.75f, 0.24f), 0.035f, 0.01f, 4));
        return new(
            "GardenTools",
            m.Extrude(
                [(0.85f, 4.6f), (1.7f, 4.65f), (2.4f, 4.35f), (2.8f, 3.8f), (2.2f, 4.2f), (1.6f, 4.35f), (0.85f, 4.3f)],
                0.03f,
                (0, 0, 0.2f)
            )
        );
    }

    /// <summary>A wheel of silk that hangs from a ceiling by three threads, and is guyed to the floor by a fourth.</summary>
    public static Piece Web(float radius, float ceiling = 6.5f)
    {
        const int Spokes = 12;
        const float Thread = 0.009f;
        var m = new ModelBuilder(Matt, Ivory);
        var hub = new Vector3(0, -radius - 0.3f, 0);
        for (var i = 0; i < Spokes; i++)
        {
            m.Cylinder(hub, Strand(i, 1), Thread, 3, caps: false);
            // A ring is made of straight threads from this spoke to the next, so the last spoke
            // asks for Strand(12). The divisor must be a float, or the inner five rings would
            // collapse into the hub.
            for (var ring = 1; ring <= 6; ring++)
                m.Cylinder(Strand(i, ring / 6f), Strand(i + 1, ring / 6f), Thread, 3, caps: false);
        }
        // Spokes 1, 3 and 5 point up at 30, 90 and 150 degrees and are tied to y = 0, the ceiling.
        // Spoke 9 points straight down and is tied to the floor at -ceiling.
        foreach (var (spoke, y) in new[] { (1, 0), (3, 0), (5, 0), (9, -ceiling) })
            m.Cylinder(Strand(spoke, 1), (Strand(spoke, 1).X * 1.5f, y, 0), Thread, 3, caps: false);
        return new("Web", m);

        // Gives the point at a share of the way along a spoke. The remainder in the hash gives
        // spoke 12 the same wobble as spoke 0, so the rings close.
        Vector3 Strand(int spoke, float share)
        {
            var (angle, wobble) = (spoke * MathF.Tau / Spokes, 0.85f + 0.3f * Noise.Hash(spoke % Spokes));
            return hub + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius * share * wobble;
        }
    }

    /// <summary>Swords crossed behind a shield, for a wall.</summary>
    public static Piece Arms(float middle = 4)
    {
        var m = new ModelBuilder();
        foreach (var side in (int[])[-1, 1])
        {
            // The side also shifts the sword in z, to 0.055 or 0.105, so the two blades pass each
            // other instead of meeting in one plane.
            using var crossed = m.At((0, middle, 0.08f + side * 0.025f), roll: side * 40);
            m.Use(Metal, Steel).Extrude([(-0.07f, -1), (0.07f, -1), (0.06f, 1.4f), (0, 1.6f), (-0.06f, 1.4f)], 0.03f);
            m.Tint(Brass)
                .Box((0, -1, 0), (0.55f, 0.07f, 0.06f))
                .Sphere((0, -1.48f, 0), 0.08f, 5)
                .Use(Leather, Soot * 2)
                .Box((0, -1.22f, 0), (0.09f, 0.42f, 0.07f));
        }
        using (m.At((0, middle, 0.18f)))
        {
            m.Use(Enamel, Wine)
                .Extrude([(0, -0.8f), (0.5f, -0.3f), (0.58f, 0.55f), (-0.58f, 0.55f), (-0.5f, -0.3f)], 0.08f);
            // Slightly thicker than the shield, 0.1 against 0.08, so the band shows on its face.
            m.Tint(Yellow)
                .Extrude([(-0.5f, -0.25f), (0, 0.1f), (0.5f, -0.25f), (0.52f, 0), (0, 0.35f), (-0.52f, 0)], 0.1f);
        }
        return new("Arms", m);
    }

    /// <summary>Boards and plaster that have come down from the ceiling, low enough to walk over.</summary>
    public static Piece Wreckage(int seed = 0)
    {
        var m = new ModelBuilder();
        for (var i = 0; i < 12; i++)
        {
            // The third argument of the hash separates the draws for x, z and turn. Each piece
            // lies 0.008 higher than the one before, which keeps overlapping pieces out of the
            // same plane.
            using var strewn = m.At(
                (3 * Noise.Hash(i, seed) - 1.5f, 0.03f + i * 0.008f, 3 * Noise.Hash(i, seed, 1) - 1.5f),
                360 * Noise.Hash(i, seed, 2),
                roll: 4
            );
            if (i % 3 == 0)
                m.Use(Wood, Driftwood).Board(default, (0.3f, 0.07f, 1.4f + i * 0.12f));
            else
                m.Use(Plaster, Cream).Taper(default, (0.25f + i * 0.04f, 0.45f), (0.15f + i * 0.03f, 0.2f), 0.08f);
        }
        // No Solid is added, in keeping with rubble that can be walked over.
        return new("Wreckage", m);
    }
}
