using System.Buffers.Binary;

namespace Nightlatch.Tools.Earshot;

/// <summary>A stereo recording, as samples from -1 to 1.</summary>
public sealed record Wave(int Rate, float[] Left, float[] Right)
{
    /// <summary>
    /// Reads a WAV file of 16-bit or 32-bit float samples in one or two channels. A recorder that was stopped before it
    /// could mend its header leaves sizes that run past the end of the file, and those are read as far as they go.
    /// </summary>
    public static Wave Read(string path) => Parse(File.ReadAllBytes(path));

    public static Wave Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");
        var (format, channels, rate, bits) = (0, 0, 0, 0);
        for (var at = 12; at + 8 <= file.Length; )
        {
            var id = file.Slice(at, 4);
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]), file.Length - at - 8);
            var body = file.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // An extensible header keeps the real format in the first two bytes of its sub-format.
                if (format == 0xFFFE && body.Length >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
                return Samples(body, format, channels, rate, bits);
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException("The WAV file has no samples.");
    }

    private static Wave Samples(ReadOnlySpan<byte> data, int format, int channels, int rate, int bits)
    {
        var isFloat = (format, bits) switch
        {
            (1, 16) => false,
            (3, 32) => true,
            _ => throw new InvalidDataException($"Samples of format {format} and {bits} bits cannot be read."),
        };
        if (channels is not (1 or 2) || rate <= 0)
            throw new InvalidDataException($"A recording of {channels} channels at {rate} Hz cannot be read.");
        var width = bits / 8;
        var frames = data.Length / (width * channels);
        var (left, right) = (new float[frames], new float[frames]);
        for (var i = 0; i < frames; i++)
        {
            var frame = data.Slice(i * width * channels);
            left[i] = Sample(frame, isFloat);
            right[i] = channels == 2 ? Sample(frame[width..], isFloat) : left[i];
        }
        return new(rate, left, right);
    }

    private static float Sample(ReadOnlySpan<byte> bytes, bool isFloat) =>
        isFloat
            ? BinaryPrimitives.ReadSingleLittleEndian(bytes)
            : BinaryPrimitives.ReadInt16LittleEndian(bytes) / 32768f;
}
