/*
 * Paints metal and glazed surfaces on a canvas from Surfaces.Painted. The solid ones start from a
 * plain or noisy ground and add stains, while Mesh draws wires on a clear one.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Metal, bare, painted and rusted, and glaze.</summary>
internal static class Metalwork
{
    public static void Bare(Canvas c) =>
        c.Shade((u, v) => Color.Grey(0.8f + 0.2f * Noise.Fbm(u, v, 40, 4, 30, 2)))
            .Wash(Color.Hex(0x9A6840), (u, v) => 0.55f * Maths.SmoothStep(0.58f, 0.78f, Noise.Fbm(u, v, 6, 6, 31)))
            .Grime(0.2f, 30);

    public static void Enamel(Canvas c) =>
        c.Fill(Color.Grey(0.92f))
            .Runs(Color.Hex(0x8A5228).WithAlpha(0.5f), 32)
            .Peel(Color.Hex(0xA08670), 0.72f, 14, 12, 32)
            .Grime(0.22f, 32);

    /// <summary>
    /// The step stretches noise that mostly lies between 0.3 and 0.7 over nearly the whole blend,
    /// from about 0.03 to 0.97.
    /// </summary>
    public static void Rust(Canvas c) =>
        c.Shade(
                (u, v) =>
                    Color.Lerp(
                        Color.Hex(0x4A403C),
                        Color.Hex(0x7C5238),
                        Maths.SmoothStep(0.25f, 0.75f, Noise.Fbm(u, v, 6, 5, 33, 5))
                    )
            )
            .Emboss(0.6f, (u, v) => Noise.Fbm(u, v, 36, 36, 34, 2))
            .Runs(Color.Hex(0x9C6434).WithAlpha(0.5f), 33);

    public static void Glaze(Canvas c) =>
        c.Fill(Color.Grey(0.96f)).Runs(Color.Hex(0x8A642C).WithAlpha(0.4f), 35).Grime(0.16f, 35);

    public static void Mesh(Canvas c)
    {
        const int Diamonds = 4;
        c.Fill(Tints.Zinc.WithAlpha(0));
        // A float counter keeps i / Diamonds from being cut to a whole number: the wires start at
        // 0, 0.25, 0.5 and 0.75. They run from -1 to 1.75 in u, so a full lattice relies on the
        // canvas wrapping.
        for (var i = 0f; i < Diamonds; i++)
        {
            c.Stroke(Tints.Zinc * 0.7f, 0.03f, (i / Diamonds, 0), (i / Diamonds + 1, 1));
            c.Stroke(Tints.Zinc, 0.03f, (i / Diamonds, 0), (i / Diamonds - 1, 1));
        }
    }
}
