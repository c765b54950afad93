/*
 * Builds models of tools and spare parts from simple solids, each method filling and returning a
 * new ModelBuilder. Parts overlap or stand slightly proud of one another so that joints are hidden
 * and faces do not coincide. Mirrored, Repeat and Around take an action that draws on the same
 * builder, and At moves or turns what is drawn until its using block ends. A return inside such a
 * block still builds its shapes under that placement.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>The Old House's tools and spare parts.</summary>
public static class Toolbox
{
    public static ModelBuilder Pliers()
    {
        var m = new ModelBuilder();
        // Only the +x half is described. It sets both of its materials itself, so it does not
        // depend on what was in use before, and its shank ends on the axis at the pivot.
        m.Mirrored(() =>
        {
            m.Use(Porcelain, Keyring.Red)
                .Tube([(0.2f, -0.45f, 0), (0.22f, -0.1f, 0), (0.12f, 0.3f, 0)], 0.06f, caps: true);
            m.Use(Metal, Steel).Tube([(0.12f, 0.3f, 0), (0, 0.52f, 0)], 0.05f);
            m.Extrude([(0.01f, 0.45f), (0.17f, 0.55f), (0.19f, 0.75f), (0.07f, 0.98f), (0.015f, 0.66f)], 0.09f);
        });
        return m.Tint(Iron).Cylinder((0, 0.52f, -0.07f), (0, 0.52f, 0.07f), 0.07f);
    }

    public static ModelBuilder Wrench()
    {
        var m = new ModelBuilder(Metal, Steel * 1.1f).Box((0, 0.25f, 0), (0.15f, 0.95f, 0.06f), 0.02f);
        // The outline starts and ends on x = 0, where the two halves meet. The inner edge at x =
        // 0.1 leaves a jaw opening 0.2 wide.
        m.Mirrored(() =>
            m.Extrude(
                [(0, 0.68f), (0.1f, 0.68f), (0.24f, 0.85f), (0.2f, 1.1f), (0.1f, 1.14f), (0.1f, 0.92f), (0, 0.87f)],
                0.09f
            )
        );
        // The ring's top reaches y = -0.17 and its hole y = -0.25, so the handle, which ends at
        // -0.225, sinks into the metal without showing in the hole.
        using (m.At((0, -0.34f, 0), pitch: 90))
            return m.Hoop(0.09f, 0.17f, 0.09f, 8);
    }

    public static ModelBuilder DoorLock()
    {
        var m = new ModelBuilder(Enamel, Blue * 1.2f).Box(default, (0.8f, 0.5f, 0.18f), 0.04f);
        m.Use(Metal, Steel).Cylinder((-0.65f, 0.1f, 0.06f), (0.62f, 0.1f, 0.06f), 0.07f);
        m.Cylinder((0.5f, 0.1f, 0.06f), (0.5f, -0.2f, 0.12f), 0.04f, 6).Sphere((0.5f, -0.22f, 0.12f), 0.08f);
        m.Tint(Brass).Cylinder((0, -0.09f, 0), (0, -0.09f, 0.14f), 0.12f, 10);
        // Spans z = 0.13 to 0.15, so the dark slot stands 0.01 out of the brass face at 0.14.
        return m.Use(Matt, Soot).Box((0, -0.09f, 0.14f), (0.03f, 0.14f, 0.02f));
    }

    /// <summary>A lever that points along +x from its spindle.</summary>
    public static ModelBuilder DoorHandle() =>
        new ModelBuilder(Metal, Gold)
            .Cone(default, (0, 0, 0.07f), 0.2f, 0.13f, 10)
            .Tube(
                [(0, 0, 0), (0, 0, 0.2f), (0.12f, 0.02f, 0.26f), (0.4f, 0.05f, 0.26f), (0.66f, -0.03f, 0.25f)],
                0.055f,
                7,
                0.07f
            )
            .Sphere((0.68f, -0.035f, 0.25f), 0.09f)
            .Tint(Iron)
            .Box((0, 0, -0.08f), (0.07f, 0.07f, 0.16f));

    public static ModelBuilder SparkPlug()
    {
        var m = new ModelBuilder(Porcelain, Ivory).Cylinder(default, (0, 0.42f, 0), 0.075f);
        // The ribs come at y = 0.16, 0.23, 0.3 and 0.37, below the insulator's top at 0.42.
        m.Repeat(4, (0, 0.07f, 0), () => m.Torus((0, 0.16f, 0), 0.075f, 0.02f, 8, 3));
        m.Use(Metal, Steel).Cylinder((0, -0.14f, 0), default, 0.14f, 6).Cylinder((0, -0.36f, 0), default, 0.08f);
        m.Tube([(0.06f, -0.35f, 0), (0.06f, -0.44f, 0), (-0.02f, -0.45f, 0)], 0.018f, 4);
        return m.Tint(Brass).Cylinder((0, 0.42f, 0), (0, 0.54f, 0), 0.04f, 6);
    }

    public static ModelBuilder GlassFuse()
    {
        var m = new ModelBuilder(Metal, Steel);
        m.Repeat(2, (0, 0.52f, 0), () => m.Cylinder((0, -0.35f, 0), (0, -0.17f, 0), 0.14f, 10));
        m.Tint(Copper * 1.3f).Tube([(0, -0.2f, 0), (0.05f, -0.07f, 0), (-0.05f, 0.07f, 0), (0, 0.2f, 0)], 0.022f, 4);
        // The tube needs no caps because its ends meet the metal ones at y = -0.17 and 0.17; the
        // wire runs on to 0.2 inside them.
        return m.Use(Glass).Cylinder((0, -0.17f, 0), (0, 0.17f, 0), 0.12f, 10, caps: false);
    }

    public static ModelBuilder DuctTape()
    {
        var m = new ModelBuilder(Porcelain, Steel * 0.9f).Box((0.33f, -0.22f, 0), (0.015f, 0.44f, 0.24f));
        using (m.At(default, pitch: 90))
            return m.Hoop(0.21f, 0.34f, 0.24f, 14).Use(Matt, Hessian).Hoop(0.18f, 0.21f, 0.25f, 14);
    }

    public static ModelBuilder BoatWheel()
    {
        var m = new ModelBuilder(Wood, Oak * 1.2f);
        // Within this block local y is the wheel's axle, so hoops lie in the wheel's plane and
        // Around spreads the spokes about the hub.
        using (m.At(default, pitch: 90))
        {
            m.Hoop(0.38f, 0.5f, 0.1f, 16);
            m.Around(
                8,
                () => m.Cylinder(default, (0, 0, 0.56f), 0.03f, 5).Ellipsoid((0, 0, 0.62f), (0.05f, 0.05f, 0.11f), 6)
            );
            return m.Use(Metal, Brass).Hoop(0.04f, 0.14f, 0.16f, 8);
        }
    }

    public static ModelBuilder GasCan()
    {
        // The can spans y = -1.12 to -0.12, which leaves the origin at the grip of the handle.
        // Handle and spout start below -0.12, sunk in the can so that no gap shows.
        var m = new ModelBuilder(Enamel, Red * 1.25f).Box((0, -0.62f, 0), (0.9f, 1, 0.42f), 0.08f);
        m.Tube([(0.36f, -0.15f, 0), (0.33f, 0, 0), (-0.08f, 0, 0), (-0.12f, -0.15f, 0)], 0.045f);
        foreach (var roll in (float[])[38, -38])
            using (m.At((0, -0.62f, 0), roll: roll))
                m.Tint(Red).Box(default, (0.08f, 0.85f, 0.46f), 0.02f);
        return m.Use(Porcelain, Yellow)
            .Tube([(-0.28f, -0.16f, 0), (-0.34f, 0, 0), (-0.56f, 0.14f, 0)], 0.08f, 7, 0.045f, caps: true);
    }
}
