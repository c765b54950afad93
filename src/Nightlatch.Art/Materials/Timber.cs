/*
 * Paints timber from one grain function, Figure. Grain shows it bare, while Boards and Planks have
 * Lay cut it into staggered boards between two colours. Lay shades wood and gaps first, as that
 * step ignores what is beneath, then adds nail heads and lastly grime.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Wood, with its grain running down the picture.</summary>
internal static class Timber
{
    public static void Grain(Canvas c) => c.Shade((u, v) => Color.Grey(Figure(u, v))).Grime(0.2f, 10);

    public static void Boards(Canvas c) => Lay(c, 8, Color.Hex(0x806040), Color.Hex(0xA07E56));

    public static void Planks(Canvas c) => Lay(c, 6, Color.Grey(0.8f), Color.White);

    private static void Lay(Canvas c, int count, Color dark, Color light)
    {
        c.Shade(
            (u, v) =>
            {
                var board = (int)(u * count);
                // Butt stays below 1, so adding 1 keeps the remainder from going negative where v
                // is less than the joint.
                var (across, along) = (u * count - board, (v - Butt(board) + 1) % 1);
                // Dividing by count puts both distances on the picture's scale; the 1.5 makes end
                // joints narrower than side gaps.
                var edge = MathF.Min(MathF.Min(across, 1 - across) / count, MathF.Min(along, 1 - along) * 1.5f);
                var gap =
                    0.25f + 0.6f * Maths.SmoothStep(0.001f, 0.006f, edge) + 0.15f * Maths.SmoothStep(0, 0.02f, edge);
                return Color.Lerp(dark, light, Noise.Hash(board, 2)) * (Figure(u + board * 0.31f, along) * gap);
            }
        );
        for (var board = 0; board < count; board++)
        {
            foreach (
                var (across, along) in new[]
                {
                    (0.25f, 0.025f),
                    (0.75f, 0.025f),
                    (0.25f, -0.025f),
                    (0.75f, -0.025f),
                    (0.3f, 0.5f),
                    (0.7f, 0.5f),
                }
            )
                c.Disc((board + across) / count, Butt(board) + along, 0.0045f, Tints.Soot.WithAlpha(0.8f));
        }
        c.Grime(0.28f, count);

        // Steps of 0.382 keep neighbouring joints apart: board 3 starts from 1.146, which wraps to
        // 0.146, plus its share of the hash.
        static float Butt(int board) => (board * 0.382f + 0.1f * Noise.Hash(board)) % 1;
    }

    /// <summary>The brightness of sawn wood: wandering growth rings over fine fibres.</summary>
    private static float Figure(float u, float v)
    {
        var rings = (u * 14 + 5 * Noise.Fbm(u, v, 5, 2, 11, 2)) % 1;
        // Measured both ways from the wrap, rings of 0.98 and 0.02 both give 0.02, so the dark
        // line fades evenly on either side.
        return 0.7f
            + 0.13f * Maths.SmoothStep(0, 0.35f, MathF.Min(rings, 1 - rings))
            + 0.22f * Noise.Fbm(u, v, 60, 4, 12, 2);
    }
}
