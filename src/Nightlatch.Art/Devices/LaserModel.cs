namespace Nightlatch.Art.Devices;

/// <summary>A home-made trap for a wall at z = 0: a charge strapped under a box with a red lens.</summary>
public static class LaserModel
{
    public const float LensDistance = 0.5f;

    public static Model Trap()
    {
        var m = new ModelBuilder(Surfaces.Enamel, Tints.Yellow);
        m.Box((0, 0, 0.18f), (0.7f, 0.5f, 0.36f), bevel: 0.04f);
        m.Use(Surfaces.Metal, Tints.Iron).Box((0, -0.3f, 0.02f), (0.9f, 1.4f, 0.04f));
        m.Cylinder((0, 0, 0.36f), (0, 0, LensDistance - 0.03f), 0.13f);
        m.Mirrored(() => m.Box((0.22f, -0.62f, 0.13f), (0.07f, 0.56f, 0.26f)));
        m.Use(Surfaces.Glow, new(1, 0.1f, 0.06f)).Sphere((0, 0, LensDistance - 0.06f), 0.09f);
        m.Use(Surfaces.Matt, Tints.Red)
            .Repeat(3, (0, -0.17f, 0), () => m.Cylinder((-0.4f, -0.45f, 0.14f), (0.4f, -0.45f, 0.14f), 0.085f));
        m.Tint(Tints.Blue)
            .Tube([(0.35f, 0, 0.2f), (0.55f, -0.1f, 0.22f), (0.56f, -0.5f, 0.2f), (0.4f, -0.62f, 0.14f)], 0.02f);
        return m.Build();
    }

    /// <summary>What is left on the wall afterwards.</summary>
    public static Model Scorch() =>
        new ModelBuilder().Decal(Mark.Splatter, Tints.Soot, (0, -0.2f, 0.03f), 3.4f, 3.4f).Build();
}
