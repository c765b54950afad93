/*
 * Paints fabric, leather and paper pictures onto a Canvas. Each method lays a base colour, then
 * passes the canvas down a chain of effects. The cloths go through Woven, which multiplies and
 * embosses what is already there, so their base must come first and their stains after it.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Cloth, leather and paper.</summary>
internal static class Textiles
{
    public static void Paper(Canvas c) => c.Fill(Color.Grey(0.95f)).Grime(0.16f, 40);

    public static void Weave(Canvas c) =>
        Woven(c.Fill(Color.White)).Blots(Tints.Damp.WithAlpha(0.15f), 41).Grime(0.2f, 41);

    /// <summary>
    /// Sixteen repeats, each with a wide and a narrow dark stripe: u = 0.025 gives 0.4, which falls
    /// in the narrow one.
    /// </summary>
    public static void Ticking(Canvas c) =>
        Woven(c.Shade((u, _) => Color.Hex(u * 16 % 1 is < 0.25f or > 0.38f and < 0.5f ? 0x667284 : 0xD4CCB0)))
            .Blots(Color.Hex(0x6C4818).WithAlpha(0.6f), 42)
            .Grime(0.3f, 42);

    public static void Leather(Canvas c) =>
        c.Shade((u, v) => Color.Grey(0.72f + 0.3f * Noise.Fbm(u, v, 5, 5, 43)))
            .Emboss(0.16f, (u, v) => Maths.SmoothStep(0, 0.2f, Noise.Cells(u, v, 22, 43).Edge));

    public static void Rug(Canvas c)
    {
        var (red, navy, wool) = (Color.Hex(0x842E28), Color.Hex(0x2C3448), Color.Hex(0xBC9E68));
        c.Shade(
            (u, v) =>
            {
                var (x, y) = (MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f));
                // 0 at the middle of each of 14 by 14 cells and 1 at its corners, so a threshold
                // on it cuts out a diamond.
                var small = MathF.Abs(u * 14 % 1 - 0.5f) + MathF.Abs(v * 14 % 1 - 0.5f);
                var medallion = x + y + 0.012f * MathF.Sin((x - y) * 90);
                // The first match wins, so the order of the arms matters: 0.46 misses the red edge
                // and becomes wool before the border's wider test can claim it.
                return MathF.Max(x, y) switch
                {
                    > 0.47f => red,
                    > 0.455f or > 0.325f and < 0.34f => wool,
                    > 0.34f => small < 0.16f ? red
                    : small < 0.33f ? wool
                    : navy,
                    _ when medallion is < 0.27f or > 0.52f => ((int)(medallion * 26) % 4) switch
                    {
                        0 => wool,
                        2 => red,
                        _ => navy,
                    },
                    _ => small < 0.14f ? wool : red,
                };
            }
        );
        Woven(c)
            .Wash(Tints.Driftwood, (u, v) => 0.6f * Maths.SmoothStep(0.5f, 0.8f, Noise.Fbm(u, v, 4, 4, 44, 6)))
            .Grime(0.3f, 44);
    }

    private static Canvas Woven(Canvas c) =>
        c.Shade(
                (u, v, under) =>
                    under * (0.8f + 0.1f * Noise.Value(u, v, 128, 20, 45) + 0.1f * Noise.Value(u, v, 20, 128, 46))
            )
            .Emboss(1.2f, (u, v) => Noise.Fbm(u, v, 4, 7, 47, 2));
}
