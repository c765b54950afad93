/*
 * Builds kitchen and laundry furniture out of simple shapes, one Piece to a method. A ModelBuilder
 * starts with a surface and a colour, and a later Use or Tint changes them for the shapes that
 * follow, so the order of the chained calls decides how a shape is painted. A block opened with At
 * moves or turns the shapes inside it until it closes. The finished builder goes into a Piece
 * whose Solid or Surface sizes are written by hand, so they have to be kept in step with the
 * model.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>The machines and fittings of a kitchen and a laundry.</summary>
public static class Appliances
{
    /// <summary>An enamelled gas stove, with a kettle and a pan on it.</summary>
    public static Piece Stove()
    {
        var m = new ModelBuilder(Enamel, Cream)
            .Box((0, 1.02f, 0), (2.2f, 1.5f, 1.6f), 0.07f)
            .Box((0, 2.1f, -0.74f), (2.2f, 0.7f, 0.12f), 0.04f);
        m.Tint(Ivory)
            .Box((0, 0.85f, 0.82f), (1.85f, 0.95f, 0.1f), 0.04f)
            .Recess((0, 0.8f, 0.87f), 1.2f, 0.45f)
            .Handle((0, 1.2f, 0.87f), 1.4f);
        // The plate's upper face is at 1.83, and the rings, centred at 1.85 and 0.04 thick, top
        // out at 1.89, the height at which the kettle and pan are set down. The legs reach 0.3,
        // just into the body, whose underside is at 0.27.
        m.Use(Metal, Iron * 0.7f)
            .Box((0, 1.8f, 0.05f), (2.24f, 0.06f, 1.56f))
            .Corners(() =>
                m.Torus((0.55f, 1.85f, 0.35f), 0.24f, 0.04f, 7, 3)
                    .Taper((0.92f, 0, 0.62f), (0.1f, 0.1f), (0.22f, 0.22f), 0.3f)
            );
        m.Repeat(5, (0.38f, 0, 0), () => m.Cylinder((-0.76f, 1.55f, 0.8f), (-0.76f, 1.55f, 0.92f), 0.08f, 6));
        m.Kettle((0.55f, 1.89f, -0.3f)).Saucepan((-0.55f, 1.89f, 0.35f), Zinc, -130);
        return new Piece("Stove", m).Solid(2.2f, 1.9f, 1.6f);
    }

    /// <summary>A deep white sink with a draining board, on a curtained stand.</summary>
    public static Piece Sink()
    {
        var m = new ModelBuilder(Porcelain, Ivory);
        // The quarter turn lays the upright frame flat with its local z pointing down, so the
        // bottom at z 0.12 lies at height 1.38, just under the plates at 1.42.
        using (m.At((0.7f, 1.5f, 0), pitch: 90))
            m.Surround(default, 2, 1.6f, 0.14f, 0.7f).Tint(Olive * 0.7f).Box((0, 0, 0.12f), (1.8f, 1.4f, 0.05f));
        m.Use(Wood, Driftwood)
            .Board((-1, 1.76f, 0), (1.4f, 0.12f, 1.6f))
            .Repeat(5, (0, 0, 0.3f), () => m.Board((-1, 1.83f, -0.6f), (1.35f, 0.04f, 0.12f)));
        m.Board((-1.62f, 0.85f, 0), (0.12f, 1.7f, 1.5f))
            .Board((1.62f, 0.58f, 0), (0.12f, 1.16f, 1.5f))
            .Board((-0.95f, 1.42f, 0.68f), (1.3f, 0.56f, 0.08f));
        m.Use(Cloth, Red * 0.8f)
            .Sheet(
                20,
                1,
                (u, v) => (u * 3.1f - 1.55f, 0.08f + v * 1.1f, 0.68f + MathF.Sin(u * 38) * (0.09f - 0.06f * v))
            );
        m.Plate((-1, 1.85f, 0.1f), 4)
            .Plate((0.9f, 1.42f, 0), 2)
            .Repeat(2, (0.6f, 0, 0), () => m.Tap((0.4f, 1.85f, -0.72f), 0.5f));
        return new Piece("Sink", m).Solid(3.4f, 1.85f, 1.6f);
    }

    /// <summary>A round-shouldered refrigerator.</summary>
    public static Piece Fridge()
    {
        var m = new ModelBuilder(Enamel, Cream).Cushion((0, 1.9f, -0.1f), (1.9f, 3.4f, 1.5f), 0.22f);
        m.Tint(Ivory)
            .Cushion((0, 3.05f, 0.7f), (1.8f, 0.95f, 0.3f), 0.13f)
            .Cushion((0, 1.5f, 0.7f), (1.8f, 2.1f, 0.3f), 0.13f);
        // The doors' faces are at z 0.85. The letter and the stain sit 0.015 in front, so that
        // they do not flicker against the enamel.
        m.Handle((0.62f, 2.1f, 0.85f), 0.65f, 90)
            .Handle((0.62f, 2.95f, 0.85f), 0.4f, 90)
            .Print(Prints.Letter, (-0.25f, 2, 0.865f), 0.45f, 0.6f);
        m.Tint(Soot).Box((0, 0.2f, 0), (1.65f, 0.4f, 1.4f)).Decal(Mark.Drips, Blood, (0.1f, 0.85f, 0.865f), 1.1f, 0.7f);
        return new Piece("Fridge", m).Solid(1.9f, 3.6f, 1.7f);
    }

    public static Piece WashingMachine()
    {
        var m = new ModelBuilder(Enamel, Sage)
            .Box((0, 1.15f, 0), (2.1f, 2.3f, 1.9f), 0.08f)
            .Tint(Cream)
            .Box((0, 2.03f, 0.95f), (1.9f, 0.36f, 0.05f))
            .Gauge((0.6f, 2.03f, 0.95f), 0.15f);
        m.Tint(Red).Repeat(3, (0.22f, 0, 0), () => m.Box((-0.7f, 2.03f, 0.99f), (0.12f, 0.12f, 0.06f)));
        // A lathe turns about its own y, so a pitch of 90 makes the door's glass bulge out of the
        // front.
        using (m.At((0, 1, 0.96f), pitch: 90))
            m.Use(Metal, Steel)
                .Torus(default, 0.6f, 0.1f, 12)
                .Use(Porcelain, Color.Hex(0x18242A))
                .Lathe([(0.58f, 0), (0.35f, 0.1f), (0, 0.13f)], 12);
        return new Piece("WashingMachine", m.Handle((-0.7f, 1, 1), 0.4f, 90)).Surface(2.1f, 2.3f, 1.9f);
    }

    /// <summary>Two rollers and a crank on an iron stand.</summary>
    public static Piece Mangle()
    {
        var m = new ModelBuilder(Enamel, Green * 0.7f).Box((0, 2.55f, 0), (2.1f, 0.14f, 0.26f));
        m.Mirrored(() =>
            m.Box((1, 1.95f, 0), (0.14f, 1.2f, 0.4f))
                .FrontAndBack(() => m.Beam((1, 1.45f, 0.1f), (1, 0, 0.65f), 0.12f, 0.14f))
        );
        // The roll lays the wheel's axis along x and turns local -y away from the stand, so the
        // crank's grip sticks outwards, from x 1.25 to 1.6.
        using (m.At((1.25f, 1.7f, 0), roll: 90))
            m.Torus(default, 0.6f, 0.05f)
                .Around(4, () => m.Cylinder(default, (0, 0, 0.6f), 0.035f, 4, caps: false))
                .Cylinder((0, 0, 0.6f), (0, -0.35f, 0.6f), 0.05f, 5);
        // Rollers of radius 0.2 with centres 0.42 apart leave a gap from 1.9 to 1.92. The cloth's
        // upper edge, where v is 1, is at 1.92, so it seems to come out from between them.
        m.Use(Wood, Pine).Repeat(2, (0, 0.42f, 0), () => m.Cylinder((-0.95f, 1.7f, 0), (1.25f, 1.7f, 0), 0.2f));
        m.Use(Cloth, Cream)
            .Sheet(1, 4, (u, v) => (u * 1.2f - 0.6f, 0.7f + 1.22f * MathF.Sqrt(v), 0.5f - 0.45f * v * v));
        return new Piece("Mangle", m).Solid(2.4f, 2.6f, 1.2f);
    }

    /// <summary>Pans hanging from a rail on a wall.</summary>
    public static Piece PanRail()
    {
        var m = new ModelBuilder(Wood, Oak).Board((0, 4, 0.05f), (3, 0.2f, 0.1f));
        for (var i = 0; i < 3; i++)
        {
            // A pan is placed 0.8 times its size below the rail, so that the scaled handles reach
            // up to the same line: sizes 1.2, 1.02 and 0.84 give heights 3.04, 3.184 and 3.328.
            var size = 1.2f - i * 0.18f;
            using (
                m.At(
                    (1 - i * 0.85f, 4 - 0.8f * size, 0.08f),
                    Rotations.Euler(0, 0, 90) * Rotations.Euler(90, 0, 0),
                    size
                )
            )
                m.Saucepan(default, i == 1 ? Iron : Copper);
        }
        m.Use(Metal, Steel)
            .Extrude(
                [(0, 0), (0.05f, 0), (0.05f, -0.4f), (0.3f, -0.4f), (0.3f, -1), (-0.05f, -1), (-0.05f, 0)],
                0.03f,
                (-1.4f, 4, 0.13f)
            );
        return new("PanRail", m);
    }
}
