/*
 * Exports the clips of SoundLibrary as 16-bit mono WAV files. Create binds the options to
 * WriteAll, which filters the clips, times the making of each one's samples and hands them to
 * WriteWav. WriteWav puts down the header field by field, so the order and width of its writes are
 * the file format.
 */
using System.CommandLine;
using System.Diagnostics;
using Nightlatch.Art.Sounds;

namespace Nightlatch.Tools.Sounds;

/// <summary>Writes every clip as a WAV file, with a line on how long it is and how long it took to make.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the files go.", Required = true };
        var only = new Option<string?>("--only") { Description = "Only the clips whose family or name holds this." };
        var command = new Command("sounds", "Write every clip as a WAV file.") { folder, only };
        command.SetAction(arguments => WriteAll(arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? ""));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder, string only)
    {
        folder.Create();
        var count = 0;
        foreach (var (family, clip) in SoundLibrary.All)
        {
            // The text is matched with case against family and name joined by a dot, so it may
            // span both.
            if (!$"{family}.{clip.Name}".Contains(only, StringComparison.Ordinal))
                continue;
            var start = Stopwatch.GetTimestamp();
            // Only this read lies between the two timestamps; writing the file is not counted.
            var samples = clip.Samples;
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var name = $"{family}.{clip.Name}";
            WriteWav(Path.Combine(folder.FullName, $"{name}.wav"), samples, clip.Rate);
            Console.WriteLine($"{name, -40} {clip.Seconds, 6:F2} s, made in {milliseconds, 4:F0} ms");
            count++;
        }
        Console.WriteLine($"clips={count}");
    }

    private static void WriteWav(string path, float[] samples, int rate)
    {
        // What follows the first size field besides the samples: 4 bytes of WAVE, 8 + 16 of the
        // format chunk and 8 of the data chunk's head. 1000 samples give 2036, in a file of 2044
        // bytes.
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        // BinaryWriter picks the width by type: these must stay short to take two bytes each, or
        // all later fields shift.
        const short Uncompressed = 1;
        const short Channels = 1;
        const short BytesPerSample = sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(rate);
        // Bytes per second, then bytes per sample frame; both leave out the channel count, which
        // holds only for one channel.
        file.Write(rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Full scale is 1, which becomes 32767, and -1 becomes -32767.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
