/*
 * Models hand tools and machine parts, each method returning a ModelBuilder that still has to be
 * built. The builder is changed in place, so chained calls and calls with a dropped return value
 * add to the same model. A Use or Tint applies to the shapes that follow it, which makes the order
 * of calls matter. Round parts are made about y and turned by a pitch of 90 to face +z, and Hoop
 * gives them their rings.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>Tools and machine parts.</summary>
public static class Hardware
{
    /// <summary>A dark hexagonal bar, bent over at the top into a split claw and flattened at the foot into a chisel.</summary>
    public static ModelBuilder Crowbar()
    {
        var m = new ModelBuilder(Metal, Iron * 0.9f).Tube(
            [
                (0, -0.5f, 0),
                (0, 0.42f, 0),
                (-0.01f, 0.52f, 0),
                (-0.06f, 0.61f, 0),
                (-0.14f, 0.66f, 0),
                (-0.23f, 0.645f, 0),
            ],
            0.052f,
            caps: true
        );
        m.Extrude([(-0.052f, -0.49f), (0.052f, -0.49f), (0.066f, -0.6f), (0.046f, -0.66f), (0.022f, -0.65f)], 0.085f);
        // Two prongs, worn bright, with the nail's slot between them.
        var (root, tip) = (new Vector2(-0.22f, 0.65f), new Vector2(-0.33f, 0.555f));
        // Unit direction of a prong, about (-0.76, -0.65), with its perpendicular (-0.65, 0.76)
        // below. Stepping 0.05 to each side at the root but 0.005 at the tip gives a wedge that
        // narrows from 0.1 to 0.01.
        var along = Vector2.Normalize(tip - root);
        var across = new Vector2(along.Y, -along.X);
        m.Tint(Iron * 1.3f);
        // The prongs' centres are 0.068 apart and each is 0.036 thick, which leaves a slot of
        // 0.032 and an overall width of 0.104, twice the tube's 0.052.
        foreach (var z in (ReadOnlySpan<float>)[-0.034f, 0.034f])
            m.Extrude(
                [
                    Flat(root + across * 0.05f),
                    Flat(tip + across * 0.005f),
                    Flat(tip - across * 0.005f),
                    Flat(root - across * 0.05f),
                ],
                0.036f,
                (0, 0, z)
            );
        return m;
    }

    private static (float, float) Flat(Vector2 point) => (point.X, point.Y);

    public static ModelBuilder Hammer()
    {
        var m = new ModelBuilder(Wood, Pine * 1.1f).Lathe(
            [(0, -0.3f), (0.075f, -0.28f), (0.07f, 0.1f), (0.045f, 0.5f), (0.055f, 0.9f), (0, 0.9f)],
            7
        );
        // An open sleeve just outside the wood, whose radius is about 0.074 at the sleeve's lower
        // edge. Both have 7 sides so that their flats line up; with other counts the wood's
        // corners could break through.
        m.Use(Leather, Mahogany).Lathe([(0.08f, -0.22f), (0.078f, 0.14f)], 7);
        m.Use(Metal, Zinc)
            .Extrude(
                [
                    (-0.1f, 0.7f),
                    (0.1f, 0.7f),
                    (0.25f, 0.73f),
                    (0.44f, 0.6f),
                    (0.3f, 0.81f),
                    (0.1f, 0.89f),
                    (-0.1f, 0.89f),
                ],
                0.15f
            );
        return m.Cylinder((-0.1f, 0.8f, 0), (-0.2f, 0.8f, 0), 0.06f)
            .Tint(Steel)
            .Cylinder((-0.2f, 0.8f, 0), (-0.33f, 0.8f, 0), 0.1f);
    }

    /// <summary>
    /// The shaft starts at 0.22, below the handle's top at 0.24, and the tip at 0.68, below the
    /// shaft's end at 0.72, so no gap shows at either joint.
    /// </summary>
    public static ModelBuilder Screwdriver() =>
        new ModelBuilder(Porcelain, Color.Hex(0xF0A020))
            .Lathe(
                [
                    (0, -0.25f),
                    (0.07f, -0.23f),
                    (0.095f, -0.1f),
                    (0.085f, 0.1f),
                    (0.055f, 0.16f),
                    (0.085f, 0.22f),
                    (0, 0.24f),
                ],
                8
            )
            .Tint(Soot)
            .Lathe([(0.1f, -0.1f), (0.092f, 0.06f)], 8)
            .Use(Metal, Steel)
            .Cylinder((0, 0.22f, 0), (0, 0.72f, 0), 0.027f, 6)
            .Extrude(
                [
                    (-0.025f, 0.68f),
                    (0.025f, 0.68f),
                    (0.055f, 0.76f),
                    (0.035f, 0.88f),
                    (-0.035f, 0.88f),
                    (-0.055f, 0.76f),
                ],
                0.022f
            );

    /// <summary>Short enough to carry indoors; the plank that lies across the gap is the house's own.</summary>
    public static ModelBuilder Plank()
    {
        var m = new ModelBuilder(Wood, Pine).Extrude(
            [
                (-0.36f, -1.5f),
                (0.36f, -1.5f),
                (0.36f, 2.2f),
                (0.22f, 2.4f),
                (0.12f, 2.22f),
                (-0.05f, 2.5f),
                (-0.16f, 2.3f),
                (-0.36f, 2.42f),
            ],
            0.13f
        );
        // One nail makes four: Repeat puts a second 3.1 higher, at y = 1.9, and Mirrored copies
        // both to x = -0.18.
        return m.Use(Metal, Iron)
            .Mirrored(() =>
                m.Repeat(2, (0, 3.1f, 0), () => m.Cylinder((0.18f, -1.2f, 0), (0.18f, -1.2f, 0.09f), 0.05f, 5))
            );
    }

    public static ModelBuilder Cog()
    {
        const int Teeth = 10;
        var m = new ModelBuilder(Metal, Zinc);
        for (var i = 0; i < Teeth; i++)
        {
            // The float product comes before the division, so tooth 3 is rolled by 108 degrees.
            // Each tooth starts at 0.43, buried in the rim that reaches 0.47.
            using (m.At(default, roll: 360f * i / Teeth))
                m.Taper((0, 0.43f, 0), (0.19f, 0.15f), (0.1f, 0.15f), 0.19f);
        }
        // The spokes span 0.13 to 0.37 from the axis, so they end inside the hub (0.07 to 0.17)
        // and the rim (0.33 to 0.47).
        using (m.At(default, pitch: 90))
            return m.Around(5, () => m.Box((0, 0, 0.25f), (0.1f, 0.08f, 0.24f)))
                .Hoop(0.33f, 0.47f, 0.16f, 20)
                .Tint(Steel)
                .Hoop(0.07f, 0.17f, 0.22f, 8);
    }

    public static ModelBuilder HandWheel()
    {
        var m = new ModelBuilder(Enamel, Red * 1.2f);
        using (m.At(default, pitch: 90))
        {
            // Each spoke ends at 0.56, within the ring's tube that begins at 0.51, and rises from
            // -0.08 to 0 on the way, which dishes the wheel.
            m.Torus(default, 0.58f, 0.07f, 16, 5)
                .Around(5, () => m.Tube([(0, -0.08f, 0.08f), (0.06f, -0.05f, 0.32f), (0, 0, 0.56f)], 0.045f, 5));
            return m.Use(Metal, Brass).Hoop(0.06f, 0.15f, 0.24f, 6);
        }
    }

    /// <summary>A cast weight.</summary>
    public static ModelBuilder IronDisc()
    {
        var face = Painted(
            "IronDisc",
            1,
            c =>
                c.Fill(Iron * 1.15f)
                    .Text("50", 0.5f, 0.2f, 0.2f, Ivory, 0.2f)
                    .Text("LB", 0.5f, 0.8f, 0.17f, Ivory, 0.2f)
                    .Grime(0.3f),
            64,
            0.4f
        );
        var m = new ModelBuilder(Metal, Iron * 1.5f);
        using (m.At(default, pitch: 90))
            m.Hoop(0.44f, 0.56f, 0.22f, 16).Hoop(0.08f, 0.16f, 0.22f, 8).Hoop(0.16f, 0.45f, 0.12f, 16);
        // Placed after the turn has ended, so in upright coordinates. The web's face is at z =
        // 0.06 and the lettering just clear of it at 0.066. The v ranges centre on 0.2 and 0.8,
        // where the two texts are painted.
        return m.Use(face)
            .Picture((0, 0.28f, 0.066f), 0.4f, 0.24f, new(0.27f, 0.06f), new(0.73f, 0.34f))
            .Picture((0, -0.28f, 0.066f), 0.4f, 0.24f, new(0.27f, 0.66f), new(0.73f, 0.94f));
    }

    /// <summary>A square-edged ring about y.</summary>
    public static ModelBuilder Hoop(this ModelBuilder m, float inner, float outer, float thickness, int sides) =>
        m.Lathe(
            [
                (inner, -thickness / 2),
                (outer, -thickness / 2),
                (outer, thickness / 2),
                (inner, thickness / 2),
                (inner, -thickness / 2),
            ],
            sides
        );
}
