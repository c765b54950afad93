using static Nightlatch.Art.Figures.Brush;

namespace Nightlatch.Art.Figures;

/// <summary>What figures are made of.</summary>
public static class Paints
{
    public const int Grime = 0x241b12;
    public const int Blood = 0x3e100c;

    public static Paint Plain(int rgb) => _ => Color.Hex(rgb);

    public static Paint Skin(int rgb, float dirt = 0.3f) =>
        spot =>
        {
            var p = spot.At;
            var color = Color.Hex(rgb) * (0.84f + 0.2f * Cloud(p * 7) + 0.1f * Noise(p * 90));
            var vein = Band(Noise(p * new Vector3(13, 6, 13)), 0.5f, 0.012f, 0.02f) * Noise(p * 4);
            return color
                .Mix(0x8a4a42, 0.3f * Blotch(p * 5 + Vector3.One, 0.5f))
                .Mix(0x4a5566, 0.3f * vein)
                .Mix(Grime, 0.35f * Blotch(p * 3.5f, dirt))
                .Shade(Underside(spot));
        };

    /// <summary>Woven stuff that hangs in folds and gathers dirt.</summary>
    public static Paint Cloth(int rgb, float dirt = 0.4f) =>
        spot =>
        {
            var p = spot.At;
            var slant = new Vector3(p.X * 2.2f, p.Y * 7 + 5 * Noise(p * 1.7f), p.Z * 2.2f);
            var fold = Noise(slant) - Noise(slant + Vector3.UnitY * 0.3f);
            var color = Color.Hex(rgb) * (0.86f + 0.55f * fold + 0.14f * Noise(p * 70) + 0.14f * Cloud(p * 3));
            return color.Mix(Grime, 0.45f * Blotch(p * new Vector3(3, 1.6f, 3), dirt)).Shade(Underside(spot));
        };

    public static Paint Leather(int rgb) =>
        spot =>
            (Color.Hex(rgb) * (0.7f + 0.5f * Cloud(spot.At * 9)))
                .Mix(0x77664e, 0.3f * Blotch(spot.At * 14, 0.3f))
                .Shade(Underside(spot));

    public static Paint Metal(int rgb, float rust = 0.3f) =>
        spot =>
            (Color.Hex(rgb) * (0.75f + 0.3f * Cloud(spot.At * 20) + 0.25f * spot.Normal.Y)).Mix(
                0x58301a,
                Blotch(spot.At * 12, rust)
            );

    /// <summary>With its grain along z.</summary>
    public static Paint Wood(int rgb) =>
        spot => Color.Hex(rgb) * (0.55f + 0.75f * Cloud(spot.At * new Vector3(40, 40, 3)));

    /// <summary>Another colour on top, as thick as <paramref name="cover"/> says.</summary>
    public static Paint Under(this Paint paint, int rgb, Func<Spot, float> cover) =>
        spot => paint(spot).Mix(rgb, cover(spot));

    /// <summary>Another paint on top, as thick as <paramref name="cover"/> says.</summary>
    public static Paint Under(this Paint paint, Paint over, Func<Spot, float> cover) =>
        spot =>
            cover(spot) switch
            {
                <= 0 => paint(spot),
                >= 1 => over(spot),
                var share => paint(spot).Mix(over(spot), share),
            };

    /// <summary>
    /// A garment on top that casts a thin shadow. <paramref name="inside"/> tells how far within its edge a spot
    /// lies, below zero outside it.
    /// </summary>
    public static Paint Wearing(this Paint paint, Paint garment, Func<Spot, float> inside) =>
        spot =>
        {
            var depth = inside(spot);
            var cover = Maths.SmoothStep(-0.008f, 0.008f, depth);
            var under = cover < 1 ? paint(spot).Shade(0.65f * MathF.Exp(depth * 28)) : default;
            return cover > 0 ? under.Mix(garment(spot).Shade(0.25f * Band(depth, 0.03f, 0.004f)), cover) : under;
        };

    /// <summary>Lamps hang overhead, so what faces down is painted darker: it keeps a shape readable in flat light.</summary>
    private static float Underside(Spot spot) => 0.4f * Maths.Clamp01(-spot.Normal.Y);
}
