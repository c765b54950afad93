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
