/*
 * Names the colours shared by tinted models and painted materials, each built once from a hex
 * number read red, green, blue. Textiles, Timber and Walls paint with Damp, Driftwood, Soot and
 * Cream directly, so a change to one of these alters those pictures too. Callers thin a colour
 * with WithAlpha where they use it.
 */
namespace Nightlatch.Art.Materials;

/// <summary>The palette: vertex colours for the pale <see cref="Surfaces"/>.</summary>
public static class Tints
{
    public static readonly Color Pine = Color.Hex(0xD2AC76);
    public static readonly Color Oak = Color.Hex(0xA87A4A);
    public static readonly Color Walnut = Color.Hex(0x74503A);
    public static readonly Color Mahogany = Color.Hex(0x7A4434);
    /// <summary>
    /// Its channels span only 0x78 to 0x96, the narrowest range of the five woods, so as a wash
    /// over Rug it dulls the dyes more than it colours them.
    /// </summary>
    public static readonly Color Driftwood = Color.Hex(0x968A78);

    public static readonly Color Iron = Color.Hex(0x5C5B5E);
    public static readonly Color Steel = Color.Hex(0xC2C8CE);
    public static readonly Color Zinc = Color.Hex(0x98A0A2);
    public static readonly Color Brass = Color.Hex(0xCCA452);
    public static readonly Color Copper = Color.Hex(0xC67848);
    public static readonly Color Gold = Color.Hex(0xFFCE48);

    public static readonly Color Cream = Color.Hex(0xEADFBE);
    public static readonly Color Ivory = Color.Hex(0xF4F0E2);
    public static readonly Color Green = Color.Hex(0x5E8468);
    public static readonly Color Sage = Color.Hex(0xA2B69A);
    public static readonly Color Olive = Color.Hex(0x74744A);
    public static readonly Color Blue = Color.Hex(0x5C7C98);
    public static readonly Color Red = Color.Hex(0xAE3428);
    public static readonly Color Wine = Color.Hex(0x7A3036);
    public static readonly Color Yellow = Color.Hex(0xDAB23E);
    public static readonly Color Grey = Color.Hex(0x8E918E);
    /// <summary>
    /// Timber paints nail heads with this at 0.8 alpha, so lightening it makes them fade into the
    /// boards.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x262422);
    public static readonly Color Hessian = Color.Hex(0xB89C6C);
    public static readonly Color Blood = Color.Hex(0x5E0C08);
    public static readonly Color Damp = Color.Hex(0x2E2818);

    public static readonly Color WarmLight = Color.Hex(0xFFD9A0);
    public static readonly Color ColdLight = Color.Hex(0xD2F0E4);
    public static readonly Color Flame = Color.Hex(0xFFA84E);
}
