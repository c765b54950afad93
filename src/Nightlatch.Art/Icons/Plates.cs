namespace Nightlatch.Art.Icons;

/// <summary>The grounds that icons and lettering stand on. All but the panel are white, to be tinted.</summary>
public static class Plates
{
    /// <summary>The texels at each edge of <see cref="Rounded"/> and <see cref="Rim"/> that must not stretch.</summary>
    public const float Border = 8f;
    private const int Pixels = 32;

    private static readonly Shape Tile = Shape.Box(2, 2, 98, 98, 17);

    public static readonly Texture Rounded = Paint.Icon(nameof(Rounded), Tile, Pixels);

    public static readonly Texture Rim = Paint.Icon(nameof(Rim), Tile - Tile.Grown(-4.5f), Pixels);

    /// <summary>A smudge without an edge.</summary>
    public static readonly Texture Smudge = Paint.Picture(
        nameof(Smudge),
        128,
        32,
        p => Color.White.WithAlpha(Fade(p.X, 0.3f) * Fade(p.Y, 0.3f))
    );

    /// <summary>A thin rule that dies away at both ends.</summary>
    public static readonly Texture Rule = Paint.Picture(
        nameof(Rule),
        128,
        2,
        p => Color.White.WithAlpha(Fade(p.X, 0.5f))
    );

    /// <summary>Clear in the middle, and thickening unevenly toward the edges.</summary>
    public static readonly Texture Vignette = Paint.Picture(
        nameof(Vignette),
        256,
        144,
        p =>
            Color.White.WithAlpha(
                Maths.SmoothStep(0.25f, 0.75f, FromMiddle(p) + 0.3f * (Noise.Fbm(p.X, p.Y, 9, 5) - 0.5f))
            )
    );

    /// <summary>A sheet of blackened iron, rusting in from its edges.</summary>
    public static readonly Texture Panel = Paint.Picture(
        nameof(Panel),
        384,
        384,
        p =>
        {
            var stains = Noise.Fbm(p.X, p.Y, 7, 3, seed: 3);
            var rust = Maths.SmoothStep(0.35f, 0.9f, FromMiddle(p) + 0.7f * (Noise.Fbm(p.X, p.Y, 9, 9) - 0.5f));
            var iron = Color.Lerp(Color.Hex(0x171615), Color.Hex(0x34190F), rust);
            return (iron * (0.55f + 0.7f * stains + 0.2f * Noise.Value(p.X, p.Y, 190, 190))).WithAlpha(0.96f);
        }
    );

    private static float FromMiddle(Vector2 p) => (p - new Vector2(0.5f)).Length();

    private static float Fade(float along, float margin) => Maths.SmoothStep(0, margin, MathF.Min(along, 1 - along));
}
