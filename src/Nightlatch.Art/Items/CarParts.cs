/*
 * Models the battery, engine cover and spark plug as stacks of simple solids, each method
 * returning a builder with the whole part in it. Pieces overlap or stand slightly proud of each
 * other, so that no gaps or flickering faces show.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>What has been taken out of the car's engine.</summary>
public static class CarParts
{
    public static ModelBuilder Battery()
    {
        var m = new ModelBuilder(Enamel, Soot * 1.6f).Box((0, -0.4f, 0), (0.9f, 0.6f, 0.55f), 0.04f);
        // Deeper than the case by 0.02, so the yellow stands 0.01 proud at front and back.
        m.Tint(Yellow).Box((0, -0.4f, 0), (0.6f, 0.26f, 0.57f));
        m.Repeat(3, (0.16f, 0, 0), () => m.Cylinder((-0.16f, -0.1f, 0), (-0.16f, -0.05f, 0), 0.055f, 6));
        m.Tint(Red).Cylinder((0.34f, -0.1f, 0.12f), (0.34f, 0.04f, 0.12f), 0.07f, 6);
        return m.Use(Metal, Steel).Cylinder((-0.34f, -0.1f, 0.12f), (-0.34f, 0.04f, 0.12f), 0.07f, 6);
    }

    public static ModelBuilder Cover()
    {
        var m = new ModelBuilder(Metal, Steel).Box((0, -0.36f, 0), (1, 0.06f, 1.5f), 0.02f);
        // Its underside, at -0.35, is sunk 0.02 into the plate, whose top is at -0.33.
        m.Use(Enamel, Red).Box((0, -0.22f, 0), (0.52f, 0.26f, 1.36f), 0.09f);
        m.Use(Metal, Steel).Repeat(3, (0.12f, 0, 0), () => m.Box((-0.12f, -0.08f, -0.15f), (0.04f, 0.04f, 0.8f)));
        return m.Cylinder((0, -0.1f, 0.45f), (0, 0, 0.45f), 0.12f);
    }

    /// <summary>With a red lead, to tell it from the boat's.</summary>
    public static ModelBuilder SparkPlug() =>
        Toolbox
            .SparkPlug()
            .Use(Enamel, Red)
            .Cylinder((0, 0.3f, 0), (0, 0.58f, 0), 0.1f)
            .Tube([(0, 0.55f, 0), (0.05f, 0.7f, 0), (0.25f, 0.72f, 0), (0.36f, 0.5f, 0)], 0.035f);
}
