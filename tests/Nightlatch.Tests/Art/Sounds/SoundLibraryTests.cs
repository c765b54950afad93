/*
 * Holds every clip in SoundLibrary to the same limits of length, level, centring and smooth joins.
 * The theory runs once for each family, and a query tries each check on each clip, so a failure
 * lists all the faults of that family together.
 */
using Nightlatch.Art.Sounds;

namespace Nightlatch.Tests.Art.Sounds;

public class SoundLibraryTests
{
    /// <summary>
    /// Each check returns true when the fault is present. The peak check asks whether all samples
    /// are below the limit, because a comparison with NaN is false and so counts as a fault.
    /// </summary>
    private static readonly (string Fault, Func<AudioClip, bool> Shows)[] Checks =
    [
        ("is not as long as it says", clip => Math.Abs(clip.Samples.Length - clip.Seconds * clip.Rate) > 2),
        ("clips, or is not a number", clip => !Array.TrueForAll(clip.Samples, sample => Math.Abs(sample) < 0.95f)),
        ("is off centre", clip => Math.Abs(clip.Samples.Average()) > 0.001f),
        ("clicks where its ends meet", ClicksAtTheJoin),
        ("is too faint beside the others", clip => LoudestMoment(clip) < -34),
        ("is too loud beside the others", clip => LoudestMoment(clip) > -6),
    ];

    public static TheoryData<string> Families => [.. SoundLibrary.All.Select(entry => entry.Family).Distinct()];

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_clip_is_fit_to_be_heard(string family)
    {
        var faults =
            from entry in SoundLibrary.All
            where entry.Family == family
            from check in Checks
            where check.Shows(entry.Clip)
            select $"{entry.Clip.Name} {check.Fault}";
        Assert.Empty(faults.ToList());
    }

    /// <summary>A one-shot passes by starting and ending in silence, a loop by carrying on as smoothly as it went.</summary>
    private static bool ClicksAtTheJoin(AudioClip clip)
    {
        const int Near = 200;
        var samples = clip.Samples;
        // The quieter end sets the allowance, so a rough start cannot excuse a jump from a smooth
        // end. Both slices need a clip of at least 200 samples.
        var usualStep = Math.Min(LargestStep(samples[..Near]), LargestStep(samples[^Near..]));
        return Math.Abs(samples[0] - samples[^1]) > 2 * usualStep + 0.002f;
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    /// <summary>In decibels below full scale, over a fifth of a second.</summary>
    private static double LoudestMoment(AudioClip clip)
    {
        var moment = clip.Rate / 5;
        // This is the mean square of the loudest chunk: a steady 0.5 gives 0.25, about -6 dB. A
        // shorter last chunk is still divided by the full length, as if silence filled it.
        return 10 * Math.Log10(clip.Samples.Chunk(moment).Max(chunk => chunk.Sum(sample => sample * sample)) / moment);
    }
}
