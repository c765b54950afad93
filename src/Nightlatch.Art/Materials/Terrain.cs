/*
 * Paints ground, rock and water. Earth, Gravel and Grass all start from Soil, and the first two
 * then strew stones with Scatter; Rock and Water are made from noise alone. Fixed seeds give the
 * same picture for the same sequence of draws, so adding or moving a call to random changes
 * everything drawn after it.
 */
namespace Nightlatch.Art.Materials;

/// <summary>Ground, rock and water.</summary>
internal static class Terrain
{
    public static void Earth(Canvas c) => Scatter(Soil(c), 90, 0.007f).Grime(0.3f, 60);

    public static void Gravel(Canvas c) => Scatter(Soil(c), 1700, 0.014f).Grime(0.3f, 61);

    public static void Grass(Canvas c)
    {
        var random = new Random(62);
        Soil(c);
        for (var i = 0; i < 5000; i++)
        {
            var (u, v) = (random.NextSingle(), random.NextSingle());
            // Thins the grass in patches: where the noise is 0.3 about half the blades are
            // dropped, and from 0.6 up none are.
            if (Noise.Fbm(u, v, 4, 4, 62, 2) < random.NextSingle() * 0.6f)
                continue;
            var blade = Color.Lerp(Color.Hex(0x34442A), Color.Hex(0x7A7C48), random.NextSingle());
            c.Stroke(blade, 0.004f, (u, v), (u + (random.NextSingle() - 0.5f) * 0.03f, v - 0.022f));
        }
    }

    public static void Rock(Canvas c) =>
        c.Shade((u, v) => Color.Lerp(Color.Hex(0x565450), Color.Hex(0x8A7E6C), Noise.Fbm(u, v, 3, 9, 63)))
            .Emboss(
                2.4f,
                (u, v) =>
                {
                    var rough = Noise.Fbm(u, v, 8, 10, 64);
                    // Shifting the lookup by noise bends the cell borders. The noise itself
                    // repeats, so the rock still tiles.
                    var cell = Noise.Cells(u + rough * 0.07f, v + rough * 0.09f, 5, 64);
                    // The root makes the relief climb steeply from a border, and the cap flattens
                    // the middle: an edge of 0.04 gives 0.16, and 0.5 or more gives about 0.57.
                    return MathF.Sqrt(MathF.Min(cell.Edge, 0.5f)) * 0.8f + rough * 0.8f;
                }
            )
            .Grime(0.35f, 63);

    public static void Water(Canvas c) =>
        c.Shade(
            (u, v) =>
            {
                // Bright only near the line where the noise crosses 0.5, fading out 0.1 to either
                // side, which leaves thin winding ripples.
                var ripple = Maths.SmoothStep(0.1f, 0, MathF.Abs(Noise.Fbm(u, v, 6, 9, 65, 2) - 0.5f));
                return Color
                    .Lerp(Color.Hex(0x1E3634), Color.Hex(0x64887C), ripple * Noise.Value(u, v, 5, 5, 66))
                    .WithAlpha(0.8f);
            }
        );

    private static Canvas Soil(Canvas c) =>
        c.Shade((u, v) => Color.Lerp(Color.Hex(0x40362A), Color.Hex(0x6C5A44), Noise.Fbm(u, v, 6, 6, 67)))
            .Emboss(1, (u, v) => Noise.Fbm(u, v, 24, 24, 68, 3));

    private static Canvas Scatter(Canvas c, int stones, float largest)
    {
        // The count is also the seed, so changing it moves all the stones.
        var random = new Random(stones);
        for (var i = 0; i < stones; i++)
        {
            var (u, v, size) = (
                random.NextSingle(),
                random.NextSingle(),
                largest * (0.4f + 0.6f * random.NextSingle())
            );
            var stone =
                Color.Lerp(Color.Hex(0x8C8A86), Color.Hex(0x968468), random.NextSingle())
                * (0.6f + 0.5f * random.NextSingle());
            // Shadow, stone, then highlight, each over the last. The shadow falls right and down
            // and the highlight sits up and left, as if lit from the top left.
            c.Disc(u + 0.002f, v + 0.004f, size * 1.1f, Color.Black.WithAlpha(0.45f))
                .Ellipse(u, v, size * (0.8f + 0.5f * random.NextSingle()), size, stone)
                .Disc(u - size * 0.2f, v - size * 0.3f, size * 0.5f, stone * 1.18f);
        }
        return c;
    }
}
