namespace Nightlatch.Art.Effects;

/// <summary>The pale pictures that particles are drawn with. A style gives them their colour.</summary>
public static class Specks
{
    private static readonly Texture Point = Soft("Point", (_, _, radius) => (1 - radius) * (1 - radius) * 1.6f);
    private static readonly Texture Puff = Soft(
        "Puff",
        (u, v, radius) => (1 - radius) * 2.2f * (Noise.Fbm(u, v, 4, 4) - 0.15f)
    );

    /// <summary>A hard-edged crumb of no particular shape.</summary>
    private static readonly Texture Crumb = Soft(
        "Crumb",
        (u, v, radius) => radius < 0.55f + 0.4f * Noise.Value(u, v, 3, 3, 7) ? 1 : 0
    );

    /// <summary>Bits of brick and plaster, which catch a little light even at night.</summary>
    public static readonly Material Grit = new("Grit")
    {
        Texture = Crumb,
        Blend = Blend.Translucent,
        Glow = 0.1f,
    };

    public static readonly Material Spark = new("Spark")
    {
        Texture = Point,
        Glow = 1,
        Blend = Blend.Additive,
    };
    public static readonly Material Flame = new("Flame")
    {
        Texture = Puff,
        Glow = 1,
        Blend = Blend.Additive,
    };
    public static readonly Material Smoke = new("Smoke") { Texture = Puff, Blend = Blend.Translucent };

    /// <summary>Smoke that gives back a little light of its own, as steam does, so that it shows in a dim room.</summary>
    public static readonly Material Vapour = new("Vapour")
    {
        Texture = Puff,
        Blend = Blend.Translucent,
        Glow = 0.14f,
    };

    /// <param name="alpha">From the place on the picture, and its distance from the middle as 0 to 1.</param>
    private static Texture Soft(string name, Func<float, float, float, float> alpha) =>
        Canvas.Texture(
            name,
            64,
            64,
            canvas =>
                canvas.Shade(
                    (u, v) =>
                        Color.White.WithAlpha(alpha(u, v, Maths.Clamp01(2 * new Vector2(u - 0.5f, v - 0.5f).Length())))
                )
        );
}
