/*
 * Makes the bare models of a wall camera and of the controls on a desk, without solids, grips or
 * clips, for the caller to place and move. The two places are measured against the shape of the
 * camera, so a change to that shape has to be carried over to them.
 */
namespace Nightlatch.Art.Devices;

/// <summary>The old man's cameras, and the controls on his desk.</summary>
public static class Surveillance
{
    /// <summary>
    /// The visor's top is at 0.25, so a lamp of radius 0.09 placed here sinks 0.04 into it instead
    /// of floating above.
    /// </summary>
    public static readonly Vector3 LampPlace = new(0, 0.3f, 0.3f);
    /// <summary>
    /// Just beyond the hood, which ends at 0.72, so that a view taken from here is not framed by
    /// its inside.
    /// </summary>
    public static readonly Vector3 LensPlace = new(0, 0, 0.75f);

    /// <summary>A stalk that holds a camera, at the origin, out from a wall behind it.</summary>
    public static Model Bracket() =>
        new ModelBuilder(Surfaces.Metal, Tints.Iron)
            .Tube([(0, 0, 0), (0, -0.45f, -0.1f), (0, -0.5f, -0.8f)], 0.06f)
            .Box((0, -0.5f, -0.78f), (0.4f, 0.5f, 0.06f))
            .Build();

    public static Model Camera() =>
        new ModelBuilder(Surfaces.Enamel, Tints.Cream)
            .Box(default, (0.46f, 0.42f, 1), bevel: 0.05f)
            .Box((0, 0.23f, 0.2f), (0.54f, 0.04f, 1.1f))
            .Use(Surfaces.Metal, Tints.Soot)
            .Cone((0, 0, 0.5f), (0, 0, 0.72f), 0.13f, 0.17f)
            .Build();

    public static Model Lamp() => new ModelBuilder(Surfaces.Glow).Sphere(default, 0.09f).Build();

    public static Model Console() =>
        new ModelBuilder(Surfaces.Enamel, Tints.Soot * 1.6f)
            .Box((0, 0.08f, 0), (1.9f, 0.16f, 0.7f), bevel: 0.03f)
            .Build();

    public static Model Lever() =>
        new ModelBuilder(Surfaces.Metal, Tints.Steel)
            .Cylinder(default, (0, 0.5f, 0), 0.04f)
            .Use(Surfaces.Enamel, Tints.Red)
            .Sphere((0, 0.55f, 0), 0.12f)
            .Build();

    public static Model Button() =>
        new ModelBuilder(Surfaces.Glow, Tints.Green).Cylinder(default, (0, 0.12f, 0), 0.18f).Build();

    public static Model Screen(Texture picture, Vector2 size) =>
        new ModelBuilder(new Material(picture.Name) { Texture = picture, Glow = 1 }, new Color(0.75f, 1, 0.85f))
            .Picture(default, size.X, size.Y)
            .Build();
}
