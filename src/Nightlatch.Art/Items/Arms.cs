/*
 * Builds the revolver, its loose parts, a carton of cartridges and dynamite out of simple solids.
 * Cylinder and Barrel model their parts round their own origins, so that Revolver can fit them
 * into the frame while LooseCylinder and LooseBarrel enlarge them as separate items. They add to
 * the builder passed in and hand the same one back; the scopes opened with At and Scaled place
 * what is drawn inside them and end on return.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>The revolver, whole and in parts, and things that go bang. The revolver points along -x.</summary>
public static class Arms
{
    /// <summary>Where the bullet leaves the upright revolver.</summary>
    public static readonly Vector3 Muzzle = new(-1.2f, 0.4f, 0);

    private static readonly Color Gunmetal = Color.Hex(0x8E98A6);

    public static ModelBuilder Revolver()
    {
        // The frame comes first, as it creates the builder. Its window runs from about x = -0.485
        // to -0.18 and y = 0.19 to 0.465, and the cylinder, centred at (-0.33, 0.33) with radius
        // 0.135 and half length 0.14, just fits.
        var m = RevolverFrame();
        using (m.At((-0.33f, 0.33f, 0)))
            Cylinder(m);
        // Barrel ends at x = -0.35, so from -0.85 it reaches -1.2, the X of Muzzle. Change one and
        // the other must follow.
        using (m.At((-0.85f, Muzzle.Y, 0)))
            return Barrel(m);
    }

    public static ModelBuilder RevolverFrame()
    {
        var m = new ModelBuilder(Metal, Gunmetal);
        m.Extrude(
            [
                (0.06f, 0.14f),
                (0.02f, 0.3f),
                (-0.1f, 0.4f),
                (-0.14f, 0.5f),
                (-0.18f, 0.5f),
                (-0.18f, 0.19f),
                (-0.56f, 0.19f),
                (-0.54f, 0.12f),
                (-0.1f, 0.1f),
            ],
            0.11f
        );
        // The strap above and the post in front close the window that the outline leaves open
        // round the cylinder.
        m.Box((-0.36f, 0.485f, 0), (0.38f, 0.04f, 0.08f)).Box((-0.52f, 0.33f, 0), (0.07f, 0.3f, 0.1f));
        m.Extrude([(-0.1f, 0.38f), (-0.02f, 0.33f), (0, 0.43f), (0.1f, 0.5f), (0.07f, 0.53f), (-0.06f, 0.48f)], 0.04f);
        m.Tube(
                [(-0.12f, 0.12f, 0), (-0.15f, -0.03f, 0), (-0.28f, -0.06f, 0), (-0.38f, 0, 0), (-0.39f, 0.12f, 0)],
                0.018f,
                4
            )
            .Tube([(-0.22f, 0.12f, 0), (-0.22f, 0.04f, 0), (-0.28f, -0.01f, 0)], 0.018f, 4);
        // Flattens the round grip to an oval. The brass pin is drawn after the scope ends, so its
        // length across is not squeezed.
        using (m.Scaled(1, 1, 0.72f))
            m.Use(Wood, Mahogany * 1.3f)
                .Tube(
                    [(-0.04f, 0.2f, 0), (0.04f, 0.05f, 0), (0.08f, -0.12f, 0), (0.1f, -0.28f, 0)],
                    0.085f,
                    8,
                    0.125f,
                    caps: true
                );
        return m.Use(Metal, Brass).Cylinder((0.06f, -0.04f, -0.082f), (0.06f, -0.04f, 0.082f), 0.025f, 6);
    }

    public static ModelBuilder LooseCylinder()
    {
        // Needs no material here, since Cylinder chooses its own before drawing.
        var m = new ModelBuilder();
        using (m.At(default, yaw: 50, scale: 1.6f))
            return Cylinder(m);
    }

    public static ModelBuilder LooseBarrel()
    {
        var m = new ModelBuilder();
        using (m.At(default, scale: 1.3f))
            return Barrel(m);
    }

    /// <summary>An open carton of cartridges.</summary>
    public static ModelBuilder Ammunition()
    {
        // The label is square but the carton's front is about twice as wide as high, so just the
        // middle half of its height is shown, from 0.25 to 0.75. The yellow band, 0.32 to 0.68,
        // falls within it.
        var label = Painted(
            "Ammunition",
            1,
            c =>
                c.Fill(Color.Hex(0x2C6438))
                    .Rect(0, 0.32f, 1, 0.68f, Yellow)
                    .Text("AMMO", 0.5f, 0.5f, 0.22f, Soot, 0.2f)
                    .Grime(0.2f),
            64
        );
        var m = new ModelBuilder(Matt, Color.Hex(0x2C6438))
            .Box((0, 0.17f, 0), (0.7f, 0.34f, 0.42f))
            .Use(label)
            .Picture((0, 0.17f, 0.215f), 0.7f, 0.34f, new(0, 0.25f), new(1, 0.75f));
        // Two rows of four. The carton is a solid block with its top at 0.34, and the cartridges
        // start at 0.3, sunk into it, so they seem to stand in an open box.
        return m.Repeat(
            2,
            (0, 0, 0.18f),
            () =>
                m.Repeat(
                    4,
                    (0.16f, 0, 0),
                    () =>
                        m.Use(Metal, Gold)
                            .Lathe([(0.058f, 0.3f), (0.058f, 0.46f)], 6, (-0.24f, 0, -0.09f))
                            .Tint(Copper)
                            .Lathe([(0.058f, 0.46f), (0.04f, 0.55f), (0, 0.59f)], 6, (-0.24f, 0, -0.09f))
                )
        );
    }

    /// <summary>Three sticks, bound, with a fuse.</summary>
    public static ModelBuilder Dynamite()
    {
        // Sticks of radius 0.095 set 0.105 from the axis are 0.182 apart, a little less than their
        // thickness, so they touch. The bands are 0.008 thicker than the sticks, to show round
        // them.
        var m = new ModelBuilder(Matt, Color.Hex(0xD83824));
        m.Around(
            3,
            () =>
                m.Cylinder((0, -0.35f, -0.105f), (0, 0.55f, -0.105f), 0.095f)
                    .Tint(Soot * 1.4f)
                    .Repeat(2, (0, 0.48f, 0), () => m.Cylinder((0, -0.18f, -0.105f), (0, -0.09f, -0.105f), 0.103f))
        );
        // Starts at 0.5, below the sticks' tops at 0.55, so the fuse comes out from between them.
        return m.Tint(Cream)
            .Tube([(0, 0.5f, 0), (0.01f, 0.7f, 0), (0.1f, 0.8f, 0), (0.2f, 0.78f, 0), (0.27f, 0.88f, 0)], 0.018f, 4);
    }

    private static ModelBuilder Cylinder(ModelBuilder m)
    {
        // Modelled upright along y, then rolled to lie along the barrel. The chambers are not cut:
        // dark rods poke 0.003 out of each end and pass for holes. The iron strips sit at 30
        // degrees, halfway between chambers 60 degrees apart.
        using (m.At(default, roll: 90))
            return m.Use(Metal, Steel)
                .Cylinder((0, -0.14f, 0), (0, 0.14f, 0), 0.135f, 12)
                .Cylinder((0, -0.18f, 0), (0, 0.18f, 0), 0.022f, 5)
                .Tint(Soot)
                .Around(
                    6,
                    () =>
                        m.Cylinder((0, -0.143f, 0.082f), (0, 0.143f, 0.082f), 0.033f, 6)
                            .Tint(Iron)
                            .Box((0.066f, 0.04f, 0.114f), (0.03f, 0.17f, 0.02f))
                );
    }

    /// <summary>
    /// Lies along x with the muzzle at the negative end. The black core, drawn 0.005 past both ends
    /// of the tube, passes for the bore.
    /// </summary>
    private static ModelBuilder Barrel(ModelBuilder m) =>
        m.Use(Metal, Gunmetal)
            .Cylinder((0.33f, 0, 0), (-0.35f, 0, 0), 0.055f)
            .Cylinder((0.32f, 0, 0), (0.2f, 0, 0), 0.072f, 6)
            .Cylinder((0.3f, -0.085f, 0), (-0.1f, -0.085f, 0), 0.03f, 6)
            .Extrude([(-0.33f, 0.04f), (-0.32f, 0.12f), (-0.2f, 0.04f)], 0.02f)
            .Tint(Color.Black)
            .Cylinder((0.335f, 0, 0), (-0.355f, 0, 0), 0.034f, 6);
}
