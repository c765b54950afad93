namespace Nightlatch.Art.Materials;

/// <summary>What years of neglect, and bad dreams, do to a surface.</summary>
public static class Decay
{
    private static readonly Texture Rot = Canvas.Texture("Rot", 256, 256, PaintRot);

    /// <summary>Uneven dirt and a fine speckle.</summary>
    public static Canvas Grime(this Canvas c, float amount, int seed = 0) =>
        c.Shade(
            (u, v, under) =>
            {
                var dirt = amount * Maths.SmoothStep(0.35f, 0.8f, Noise.Fbm(u, v, 4, 4, seed + 50));
                var speckle = 1 + (Noise.Hash((int)(u * c.Width), (int)(v * c.Height), seed) - 0.5f) * 0.07f;
                return under * new Color(1 - dirt * 0.85f, 1 - dirt * 0.95f, 1 - dirt * 1.15f) * speckle;
            }
        );

    /// <summary>Streaks where water has run down.</summary>
    public static Canvas Runs(this Canvas c, Color color, int seed = 0) =>
        c.Wash(
            color,
            (u, v) => Maths.SmoothStep(0.45f, 0.9f, Noise.Fbm(u, v, 26, 2, seed, 2)) * Noise.Value(u, v, 3, 2, seed + 1)
        );

    /// <summary>Blots with a darker tide line.</summary>
    public static Canvas Blots(this Canvas c, Color color, int seed = 0) =>
        c.Wash(
            color,
            (u, v) =>
            {
                var depth = Noise.Fbm(u, v, 3, 3, seed) - 0.6f;
                return Maths.SmoothStep(-0.008f, 0, depth) * (1 - 0.55f * Maths.SmoothStep(0, 0.03f, depth));
            }
        );

    public static Canvas Cracks(this Canvas c, int count, int seed = 0)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var points = new (float, float)[random.Next(6, 14)];
            var (u, v, heading) = (random.NextSingle(), random.NextSingle(), random.NextSingle() * 3);
            for (var step = 0; step < points.Length; step++)
            {
                points[step] = (u, v);
                var (sin, cos) = MathF.SinCos(heading + (random.NextSingle() - 0.5f) * 1.8f);
                (u, v) = (u + cos * 0.022f, v + sin * 0.022f);
            }
            c.Stroke(Tints.Soot.WithAlpha(0.45f), 0.0025f, points);
        }
        return c;
    }

    /// <summary>Tears the top coat away in patches, with a pale lip and a shadow under it.</summary>
    /// <param name="beyond">The higher, the less comes off: 0.6 is a ruin and 0.75 a chip or two.</param>
    public static Canvas Peel(this Canvas c, Color beneath, float beyond, int across, int down, int seed = 0) =>
        c.Shade(
            (u, v, coat) =>
            {
                // The edges are blended over a texel or so, so that they do not step when seen close.
                var depth = Wear(u, v) - beyond;
                var lifted = Color.Lerp(
                    coat,
                    Color.Lerp(coat, Tints.Cream, 0.35f),
                    Maths.SmoothStep(-0.01f, -0.005f, depth)
                );
                if (depth < -0.003f)
                    return lifted;
                var shadowed = Wear(u, v - 1.5f / c.Height) < beyond;
                var bare = beneath * (shadowed ? 0.6f : 0.8f + 0.35f * Noise.Fbm(u, v, 32, 32, seed, 2));
                return Color.Lerp(lifted, bare, Maths.SmoothStep(-0.003f, 0.005f, depth));

                float Wear(float x, float y) => Noise.Fbm(x, y, across, down, seed, 5);
            }
        );

    /// <summary>The same surface, drained of colour, veined, and running with blood.</summary>
    /// <remarks>
    /// Each texture takes the rot from its own place on the sheet, the right way round or mirrored, and more or less of
    /// it, as its name falls: brick, plaster, tiles and every face bleed each in their own places, and the same way
    /// every night.
    /// </remarks>
    public static Texture Nightmare(Texture source) =>
        Canvas.Texture(
            source.Name + "Nightmare",
            source.Width,
            source.Height,
            c =>
            {
                var rot = Rot.Pixels;
                var (shift, drop, flip, amount) = RotFor(source.Name);
                c.Copy(source)
                    .Shade(
                        (u, v, under) =>
                        {
                            var level = Vector3.Dot(under.Rgb, new(0.3f, 0.55f, 0.15f));
                            var drained = Color.Lerp(under, new(level, level * 0.84f, level * 0.68f), 0.65f) * 0.78f;
                            var x = (int)(((flip ? 1 - u : u) + shift) % 1 * Rot.Width) % Rot.Width;
                            var y = (int)((v + drop) % 1 * Rot.Height) % Rot.Height;
                            var stain = Canvas.Unpack(rot[y * Rot.Width + x]);
                            var share = MathF.Min(1, stain.A * amount);
                            return Color.Lerp(drained, stain * (0.5f + 0.5f * level), share).WithAlpha(under.A);
                        }
                    );
            }
        );

    /// <summary>Where on the sheet of rot a surface of this name takes its own from, and how heavily.</summary>
    private static (float Shift, float Drop, bool Flip, float Amount) RotFor(string name)
    {
        var seed = Noise.Seed(name);
        return (
            Noise.Hash(seed, 1),
            Noise.Hash(seed, 2),
            Noise.Hash(seed, 3) < 0.5f,
            0.7f + 0.45f * Noise.Hash(seed, 4)
        );
    }

    private static void PaintRot(Canvas c) =>
        c.Wash(Color.Hex(0x160A08), (u, v) => 0.8f * Maths.SmoothStep(0.5f, 0.75f, Noise.Fbm(u, v, 3, 3, 71)))
            .Wash(
                Color.Hex(0x30060A),
                (u, v) =>
                    0.8f
                    * Maths.SmoothStep(0.014f, 0, MathF.Abs(Noise.Fbm(u, v, 4, 4, 72) - 0.5f))
                    * Noise.Value(u, v, 3, 3, 75)
            )
            .Wash(
                Tints.Blood,
                (u, v) =>
                    0.88f
                    * Maths.SmoothStep(
                        0.62f,
                        0.66f,
                        0.68f * Noise.Fbm(u, v, 4, 3, 73) + 0.32f * Noise.Value(u, v, 56, 3, 74)
                    )
            );
}
