/*
 * Models the shotgun, the taser with its arrow, and the smaller weapons and ammunition. Methods
 * start a fresh builder, add solids in the item's own space and return it; LoadedTaser alone
 * combines two finished models. What lies on both sides of a gun is drawn once, at positive z,
 * inside FrontAndBack. Thin coverings are made slightly larger than what they cover, so that they
 * show.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>The Old House's weapons. Like the revolver, the guns point along -x.</summary>
public static class Gunrack
{
    /// <summary>Where the shot leaves the upright shotgun.</summary>
    public static readonly Vector3 ShotgunMuzzle = new(-1.8f, 0.2f, 0);

    public static ModelBuilder Shotgun()
    {
        var m = new ModelBuilder(Wood, Mahogany * 1.4f).Extrude(
            [
                (-0.15f, 0.22f),
                (0.1f, 0.1f),
                (0.3f, 0.1f),
                (0.85f, 0.02f),
                (0.85f, -0.34f),
                (0.2f, -0.08f),
                (0.02f, -0.1f),
                (-0.15f, 0.06f),
            ],
            0.14f
        );
        m.Board((-0.85f, 0.1f, 0), (0.7f, 0.13f, 0.2f), 0.04f);
        m.Use(Metal, Steel).Box((-0.3f, 0.16f, 0), (0.36f, 0.22f, 0.2f), 0.03f);
        m.Tube([(-0.05f, 0, 0), (-0.12f, -0.12f, 0), (-0.3f, -0.1f, 0), (-0.34f, 0.06f, 0)], 0.016f, 4);
        m.FrontAndBack(() =>
        {
            // Drawn to ShotgunMuzzle, so moving that point changes the barrels' length too. They
            // lie 0.052 to each side with radius 0.055, so they just meet, and the muzzle point
            // falls midway between them.
            m.Tint(Iron * 1.5f).Cylinder((-0.45f, 0.2f, 0.052f), ShotgunMuzzle with { Z = 0.052f }, 0.055f);
            m.Extrude([(-0.18f, 0.24f), (-0.1f, 0.2f), (-0.02f, 0.36f), (-0.08f, 0.36f)], 0.03f, (0, 0, 0.06f));
        });
        // The bead sits on the line where the barrels meet, just behind their ends.
        return m.Tint(Brass).Sphere((-1.74f, 0.26f, 0), 0.025f, 5);
    }

    /// <summary>
    /// The gold base widens to a rim of 0.1, then rises as a sleeve of radius 0.085 round the 0.08
    /// body. It reaches -0.08, hiding the body's lower end at -0.1.
    /// </summary>
    public static ModelBuilder Shell() =>
        new ModelBuilder(Porcelain, Keyring.Red)
            .Cylinder((0, -0.1f, 0), (0, 0.25f, 0), 0.08f)
            .Use(Metal, Gold)
            .Lathe([(0, -0.24f), (0.1f, -0.24f), (0.1f, -0.21f), (0.085f, -0.21f), (0.085f, -0.08f)]);

    public static ModelBuilder Taser()
    {
        var m = new ModelBuilder(Porcelain, Keyring.Yellow).Box((-0.4f, 0.26f, 0), (1.05f, 0.22f, 0.18f), 0.04f);
        m.Use(Matt, Soot * 1.5f).Extrude([(-0.14f, 0.16f), (0.08f, 0.16f), (0.18f, -0.3f), (-0.04f, -0.3f)], 0.15f);
        m.Repeat(3, (-0.16f, 0, 0), () => m.Box((-0.35f, 0.26f, 0), (0.07f, 0.23f, 0.19f)));
        m.Tube([(-0.1f, -0.02f, 0), (-0.32f, -0.02f, 0), (-0.36f, 0.16f, 0)], 0.02f, 4);
        return m.FrontAndBack(() =>
        {
            // The limb starts at z = 0, so that the two halves join in the middle.
            m.Use(Metal, Steel).Tube([(-0.9f, 0.34f, 0), (-0.85f, 0.34f, 0.28f), (-0.68f, 0.34f, 0.5f)], 0.03f, 5);
            // Runs from the limb's tip back to the centre line at x = -0.15, where both halves of
            // the string meet at the arrow's tail.
            m.Use(Matt, Ivory).Cylinder((-0.68f, 0.34f, 0.5f), (-0.15f, 0.39f, 0), 0.01f, 3);
        });
    }

    /// <summary>
    /// Needs no placing, because Arrow is already in the taser's space. Moving the groove or the
    /// string means moving Arrow as well.
    /// </summary>
    public static ModelBuilder LoadedTaser() => Taser().Append(Arrow().Build());

    /// <summary>Modelled where it lies in the taser's groove.</summary>
    public static ModelBuilder Arrow()
    {
        var m = new ModelBuilder(Metal, Steel);
        // Lets the arrow be modelled along z and laid along -x; the scope lasts to the end of the
        // method. The tip at 1.1 lands at x = -1.25, beyond the taser's front at -0.925.
        using var laid = m.At((-0.15f, 0.41f, 0), Rotations.Look(-Vector3.UnitX));
        m.Cylinder(default, (0, 0, 0.8f), 0.022f, 5).Cone((0, 0, 0.9f), (0, 0, 1.1f), 0.03f, 0, 5);
        m.Use(Glow, Color.Hex(0x60C8FF)).Cylinder((0, 0, 0.7f), (0, 0, 0.9f), 0.05f, 6);
        return m.Use(Matt, Keyring.Red)
            .Box((0, 0, 0.12f), (0.2f, 0.012f, 0.2f))
            .Box((0, 0, 0.12f), (0.012f, 0.2f, 0.2f));
    }

    /// <summary>
    /// The orange band has radius 0.155 against the can's 0.15, and the red squiggle is laid on the
    /// front at about that depth.
    /// </summary>
    public static ModelBuilder PepperSpray() =>
        new ModelBuilder(Porcelain, Soot * 1.6f)
            .Lathe([(0, -0.35f), (0.15f, -0.35f), (0.15f, 0.22f), (0.08f, 0.32f), (0, 0.32f)], 10)
            .Tint(Color.Hex(0xF07818))
            .Lathe([(0.155f, -0.22f), (0.155f, 0.12f)], 10)
            .Tint(Keyring.Red)
            .Cylinder((0, 0.32f, 0), (0, 0.46f, 0), 0.07f)
            .Tube([(0.03f, 0.08f, 0.15f), (-0.03f, -0.04f, 0.16f), (0.02f, -0.18f, 0.15f)], 0.04f, 5, 0.005f);

    public static ModelBuilder Grenade()
    {
        var m = new ModelBuilder(Enamel, Olive * 0.7f).Ellipsoid(default, (0.2f, 0.29f, 0.2f)).Tint(Olive * 1.2f);
        // Rows of eight lumps. The body narrows from 0.2 to about 0.175 at a height of 0.14, so
        // the outer rows are set closer in, and all three stand out by about 0.025.
        foreach (var (y, radius) in new[] { (-0.14f, 0.165f), (0, 0.19f), (0.14f, 0.165f) })
            m.Around(8, () => m.Box((0, y, radius), (0.11f, 0.11f, 0.07f)));
        m.Use(Metal, Steel).Cylinder((0, 0.26f, 0), (0, 0.42f, 0), 0.07f, 6);
        m.Extrude(
            [(-0.06f, 0.45f), (0.12f, 0.44f), (0.28f, 0.2f), (0.29f, -0.1f), (0.25f, 0.19f), (0.1f, 0.4f)],
            0.08f
        );
        // Pitched to turn the pull ring beside the neck; the builder is returned from inside the
        // scope, which then closes.
        using (m.At((-0.16f, 0.34f, 0), pitch: 90))
            return m.Torus(default, 0.09f, 0.014f, 8, 3);
    }
}
