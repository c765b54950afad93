/*
 * Measures the spoken lines of two voices for clarity and for melody. Both theories take their
 * names from one dictionary of clips. The first compares the energy left by a high-pass filter
 * with that of the whole line; the second follows the pitch by autocorrelation and asks for both a
 * wide range and movement between neighbouring moments.
 */
using Nightlatch.Art.Sounds;

namespace Nightlatch.Tests.Art.Sounds;

public class VoiceTests
{
    /// <summary>
    /// The speaker's name goes before the clip's, since ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Spoken = new[]
    {
        ("Bob", BobVoice.Talk.Concat(BobVoice.See)),
        ("Buck", BuckVoice.Talk.Concat(BuckVoice.See).Concat(BuckVoice.Caged)),
    }
        .SelectMany(voice => voice.Item2.Select(clip => (Name: $"{voice.Item1} {clip.Name}", Clip: clip)))
        .Where(line => !line.Name.EndsWith("Talk5"))
        .ToDictionary(line => line.Name, line => line.Clip);

    /// <summary>The lines of each man but his laugh.</summary>
    public static TheoryData<string> Lines => [.. Spoken.Keys];

    private static AudioClip Line(string name) => Spoken[name];

    /// <summary>The hiss of s, f and sh, the burst of t and k, and the ring of the voice, lie above 3.5 kHz.</summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_carries_its_consonants_above_three_and_a_half_kilohertz(string name)
    {
        var samples = Line(name).Samples;
        // One pass falls by about 12 dB an octave below the corner, so three make about 36 and
        // keep the strong low notes of the voice from leaking into the measure.
        var high = Above(Above(Above(samples, 3500), 3500), 3500);
        // The lower limit of -32 dB is about one part in 1600 of the line's energy.
        Assert.InRange(10 * Math.Log10(Energy(high) / Energy(samples)), -32, 0);
    }

    /// <summary>Each line moves over at least five semitones, and not only from one word to the next.</summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_rises_and_falls_in_pitch(string name)
    {
        var pitches = PitchTrack(Line(name).Samples);
        Assert.True(pitches.Count >= 5, $"{pitches.Count} voiced moments");
        var sorted = pitches.Order().ToArray();
        // The top and bottom tenths are dropped so that a few misread pitches cannot make the
        // range. Of 20 sorted values, those at 2 and 17 are compared; five semitones is a ratio of
        // about 1.33.
        var spread = 12 * Math.Log2(sorted[^(1 + sorted.Length / 10)] / sorted[sorted.Length / 10]);
        Assert.True(spread > 5, $"moves over {spread:F1} semitones");
        // Steps of three semitones or more are left out as leaps: 100 to 110 Hz is 1.65 and
        // counts, 100 to 120 Hz is 3.16 and does not.
        var glides = pitches.Zip(pitches.Skip(1), (a, b) => Math.Abs(12 * Math.Log2(b / a))).Where(step => step < 3);
        Assert.True(glides.Average() > 0.35, $"glides {glides.Average():F2} semitones a moment");
    }

    /// <summary>A second-order high pass with no peak at its corner.</summary>
    private static float[] Above(float[] samples, double corner)
    {
        var w = Math.Tau * corner / AudioClip.SampleRate;
        var alpha = Math.Sin(w) / (2 * 0.7071);
        var (b0, b1, a0, a1, a2) = ((1 + Math.Cos(w)) / 2, -(1 + Math.Cos(w)), 1 + alpha, -2 * Math.Cos(w), 1 - alpha);
        var high = new float[samples.Length];
        double x1 = 0,
            x2 = 0,
            y1 = 0,
            y2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The filter's first and third input weights are equal, so b0 serves for both. The
            // four remembered values start at zero, as if silence came before.
            var y = (b0 * samples[i] + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2) / a0;
            (x2, x1, y2, y1) = (x1, samples[i], y1, y);
            high[i] = (float)y;
        }
        return high;
    }

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    /// <summary>The pitch of each loud enough 30 ms moment, by where it best matches itself a period later.</summary>
    private static List<double> PitchTrack(float[] samples)
    {
        const int Frame = AudioClip.SampleRate * 3 / 100;
        // These lags, in samples, bound the search to pitches between 400 and 55 Hz.
        var (shortest, longest) = (AudioClip.SampleRate / 400, AudioClip.SampleRate / 55);
        var loudest = samples.Chunk(Frame).Max(Energy);
        var pitches = new List<double>();
        // Each frame is compared with samples up to the longest lag past its end, so the loop
        // stops while those still exist.
        for (var start = 0; start + Frame + longest < samples.Length; start += Frame)
        {
            var frame = samples.AsSpan(start, Frame + longest);
            if (Energy(frame[..Frame].ToArray()) < loudest * 0.05)
                continue;
            var (best, bestLag) = (0.0, 0);
            for (var lag = shortest; lag <= longest; lag++)
            {
                double shared = 0,
                    power = 1e-12;
                for (var i = 0; i < Frame; i++)
                {
                    shared += frame[i] * frame[i + lag];
                    // Taking the mean power of both stretches keeps the likeness at or below 1,
                    // even where the sound swells or fades.
                    power += 0.5 * (frame[i] * frame[i] + frame[i + lag] * frame[i + lag]);
                }
                // Only a strictly better match replaces the last, so on a tie the shorter period
                // stays.
                if (shared / power > best)
                    (best, bestLag) = (shared / power, lag);
            }
            // A moment that matches itself poorly has no clear pitch, as in a hiss, and adds
            // nothing to the list.
            if (best > 0.6)
                pitches.Add((double)AudioClip.SampleRate / bestLag);
        }
        return pitches;
    }
}
