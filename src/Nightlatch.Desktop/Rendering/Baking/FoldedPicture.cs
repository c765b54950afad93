using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>A picture that may never be wanted, kept compressed until it is.</summary>
internal sealed class FoldedPicture
{
    private const int Quality = 1;
    private const int WindowBits = 18;

    private readonly byte[] folded;
    private readonly int length;

    public FoldedPicture(uint[] pixels)
    {
        length = pixels.Length;
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        var room = GC.AllocateUninitializedArray<byte>(BrotliEncoder.GetMaxCompressedLength(bytes.Length));
        BrotliEncoder.TryCompress(bytes, room, out var written, Quality, WindowBits);
        folded = room[..written];
    }

    /// <summary>A picture folded before, as kept from an earlier game.</summary>
    public FoldedPicture(byte[] folded, int length) => (this.folded, this.length) = (folded, length);

    public ReadOnlySpan<byte> Folded => folded;
    public int Length => length;

    public uint[] Unfold()
    {
        var pixels = new uint[length];
        BrotliDecoder.TryDecompress(folded, MemoryMarshal.AsBytes(pixels.AsSpan()), out _);
        return pixels;
    }
}
