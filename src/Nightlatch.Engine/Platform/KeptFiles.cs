using System.Buffers.Binary;
using System.IO.Hashing;

namespace Nightlatch.Engine.Platform;

/// <summary>
/// What the files the game keeps between runs share: each ends in a hash of all before it, so that one cut short,
/// zeroed or changed is known and thrown away, never read.
/// </summary>
public static class KeptFiles
{
    /// <summary>The bytes of the hash at the end of a kept file.</summary>
    public const int TrailerBytes = 8;

    /// <summary>Writes the hash of all but the last <see cref="TrailerBytes"/> bytes into those bytes.</summary>
    public static void Seal(Span<byte> whole) =>
        BinaryPrimitives.WriteUInt64LittleEndian(whole[^TrailerBytes..], XxHash64.HashToUInt64(whole[..^TrailerBytes]));

    /// <summary>Whether a file's bytes end in the hash of what comes before.</summary>
    public static bool Holds(ReadOnlySpan<byte> whole) =>
        whole.Length >= TrailerBytes
        && XxHash64.HashToUInt64(whole[..^TrailerBytes])
            == BinaryPrimitives.ReadUInt64LittleEndian(whole[^TrailerBytes..]);

    /// <summary>Deletes a file if it can; one that is in use or already gone is left to the next tidy.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }
}
