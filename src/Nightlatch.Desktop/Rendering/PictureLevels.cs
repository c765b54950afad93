using System.Runtime.CompilerServices;
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>A picture followed by ever smaller copies of it, which keep distant surfaces from sparkling.</summary>
internal sealed class PictureLevels
{
    private PictureLevels(ReadOnlySpan<uint> picture, int width, int height)
    {
        Count = BitOperations.Log2((uint)Math.Max(width, height)) + 1;
        Pixels = new uint[picture.Length * 4 / 3 + width + height + Count];
        picture.CopyTo(Pixels);
        var start = 0;
        for (var level = 1; level < Count; level++)
        {
            Halve(Pixels.AsSpan(start), width, height);
            start += width * height;
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
    }

    public uint[] Pixels { get; }
    public int Count { get; }

    public static PictureLevels Of(Texture texture) => new(texture.Pixels, texture.Width, texture.Height);

    /// <summary>The slopes of a picture, across in red and down in green, taking its dark lines for grooves.</summary>
    public static PictureLevels SlopesOf(Texture texture)
    {
        const int Steepness = 2;
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);
        var slopes = new uint[pixels.Length];
        for (var y = 0; y < height; y++)
        {
            var (above, row, below) = ((y + height - 1) % height * width, y * width, (y + 1) % height * width);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (x > 0 ? x - 1 : width - 1, x + 1 < width ? x + 1 : 0);
                slopes[row + x] = Slope(row + left, row + right) | Slope(above + x, below + x) << 8 | 0xFF000000;
            }
        }
        return new(slopes, width, height);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        uint Slope(int from, int to) =>
            (uint)Math.Clamp(128 + Steepness * ((byte)(pixels[from] >> 8) - (byte)(pixels[to] >> 8)), 0, 255);
    }

    /// <summary>Writes the half-size copy straight after the picture.</summary>
    private static void Halve(Span<uint> pixels, int width, int height)
    {
        var next = width * height;
        var (right, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < Math.Max(height / 2, 1); y++)
        for (var x = 0; x < Math.Max(width / 2, 1); x++)
        {
            var at = 2 * (y * width + x);
            var sum =
                Weighted(pixels[at])
                + Weighted(pixels[at + right])
                + Weighted(pixels[at + down])
                + Weighted(pixels[at + down + right]);
            pixels[next++] = GpuVertex.Pack(new Vector4(sum.AsVector3() / sum.W, sum.W / 4));
        }
    }

    /// <summary>Clear pixels count for next to nothing, or their colour would fringe what is left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Weighted(uint pixel)
    {
        var color = GpuVertex.Unpack(pixel);
        return (color with { W = 1 }) * (color.W + 1e-4f);
    }
}
