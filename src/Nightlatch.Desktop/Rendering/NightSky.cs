/*
 * Covers the picture with one quad, for which Draw hands the shader the view's axes, the moon and
 * the mood's colours. The cloud texture comes from Paint, which sums ever finer layers of smoothed
 * random values and repeats without a seam.
 */
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Fills what is left of the picture with Shaders/sky.glsl.</summary>
internal static class NightSky
{
    private const int Size = 256;

    private static readonly Texture Clouds = new("Clouds", Size, Size, Paint);

    public static void Draw(ShaderProgram program, TextureStore textures, QuadBatch quads, View view, Vector3 toMoon)
    {
        program.Use();
        program.Set(Uniforms.View, view.Uniforms);
        // Right and up are scaled to the picture's half extents, so a corner looks along forward
        // plus or minus both. The shader relies on this order.
        program.Set(
            Uniforms.Sky,
            [
                new(view.Right * view.HalfExtent.X, 0),
                new(view.Up * view.HalfExtent.Y, 0),
                new(view.Forward, 0),
                new(toMoon.Normalized(), 0),
                new(view.Mood.Moon, 0),
                new(view.Mood.Sky, 0),
            ]
        );
        quads.Cover(textures[Clouds]);
    }

    private static uint[] Paint()
    {
        // The fixed seed gives the same clouds on every run.
        var chance = new Random(7);
        // Filled before the parallel loop, since Random may not be shared between threads; the
        // loop only reads it.
        var lattice = Enumerable.Range(0, Size * Size).Select(_ => chance.NextSingle()).ToArray();
        var pixels = new uint[Size * Size];
        Parallel.For(
            0,
            pixels.Length,
            i => pixels[i] = new Color(Billows(i, cells: 6), Billows(i, cells: 9), 0).Packed
        );
        return pixels;

        float Billows(int pixel, int cells)
        {
            var sum = 0f;
            // From 6 cells this adds layers of 6, 12, 24, 48 and 96, with weights that sum to
            // about 1.
            for (var weight = 0.52f; cells < Size / 2; cells *= 2, weight /= 2)
                sum += weight * Smooth(new Vector2(pixel % Size, pixel / Size) * cells / Size, cells);
            return sum;
        }

        float Smooth(Vector2 point, int cells)
        {
            var (x, y) = ((int)point.X, (int)point.Y);
            var (across, down) = (Maths.SmoothStep(x, x + 1, point.X), Maths.SmoothStep(y, y + 1, point.Y));
            return float.Lerp(
                float.Lerp(At(x, y), At(x + 1, y), across),
                float.Lerp(At(x, y + 1), At(x + 1, y + 1), across),
                down
            );

            // Wrapping at the cell count makes the edges meet. Each layer of a sum reads its own
            // rows: 6 to 11 for 6 cells, 12 to 23 for 12.
            float At(int column, int row) => lattice[(row % cells + cells) * Size + column % cells];
        }
    }
}
