/*
 * Colours sounds with NWaves filters and effects. Nearly all of it goes through Through, which
 * runs a fresh filter over the samples in place and then scales them back to their old peak; Band
 * does the same with a filter that moves. Since the peak is restored after each step, a chain
 * changes the balance of a sound and not its peak level.
 */
using NWaves.Effects;
using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Nightlatch.Art.Sounds;

/// <summary>Ways to colour a sound. Each leaves the peak where it was.</summary>
internal static class Effects
{
    /// <summary>
    /// About 1/√2, the Q at which a second-order filter passes its band without a bump at the
    /// cutoff.
    /// </summary>
    private const double Flat = 0.707;
    private const int SamplesPerSweepStep = 32;

    public static Sound Below(this Sound sound, double pitch) =>
        sound.Through(() => new LowPassFilter(Wave.Fraction(pitch), Flat));

    public static Sound Above(this Sound sound, double pitch) =>
        sound.Through(() => new HighPassFilter(Wave.Fraction(pitch), Flat));

    /// <summary>
    /// As the peak is restored afterwards, a boost that raises it also turns down everything
    /// outside the band.
    /// </summary>
    public static Sound Boost(this Sound sound, double pitch, double decibels) =>
        sound.Through(() => new PeakFilter(Wave.Fraction(pitch), 1.5, decibels));

    /// <summary>Keeps a band that moves through <paramref name="centres"/>. A higher Q is narrower.</summary>
    public static Sound Band(this Sound sound, double[] centres, double q) =>
        sound.Edited(
            (samples, _) =>
            {
                // Taken before the loop, which overwrites the samples.
                var peak = samples.Peak();
                var filter = new BandPassFilter(Wave.Fraction(centres[0]), q);
                for (var i = 0; i < samples.Length; i++)
                {
                    // Retuning once every 32 samples saves working out new coefficients for each
                    // one. Sample 16000 of 32000 gives position 0.5; without the cast, integer
                    // division would hold it at 0. A single centre stays fixed.
                    if (centres.Length > 1 && i % SamplesPerSweepStep == 0)
                        filter.Change(Wave.Fraction(centres.Along((double)i / samples.Length)), q);
                    samples[i] = filter.Process(samples[i] + Wave.Floor(i));
                }
                samples.ScalePeakTo(peak);
            }
        );

    /// <summary>
    /// The decibels are gain ahead of the clipping, so a louder input distorts more.
    /// </summary>
    public static Sound Overdriven(this Sound sound, float decibels) =>
        sound.Through(() => new DistortionEffect(DistortionMode.SoftClipping, decibels, 0));

    /// <summary>
    /// The NWaves constructor takes depth before rate, the reverse of this method; both are floats,
    /// so a swap would still compile.
    /// </summary>
    public static Sound Tremolo(this Sound sound, float rate, float depth = 1) =>
        sound.Through(() => new TremoloEffect(Wave.Rate, depth, rate, 1));

    /// <summary>The waver of a warped record.</summary>
    public static Sound Warped(this Sound sound, float rate, float seconds) =>
        sound.Through(() => new VibratoEffect(Wave.Rate, rate, seconds));

    /// <summary>Several of it, not quite together.</summary>
    public static Sound Chorus(this Sound sound) =>
        sound.Through(() => new ChorusEffect(Wave.Rate, [0.31f, 0.53f, 0.83f], [0.011f, 0.007f, 0.004f]));

    /// <summary>
    /// Through cannot lengthen a sound, so room for the repeats is added first. A delay of 0.045
    /// adds 0.18 seconds, and the last 0.045 fade out so that the remaining echo is not cut off.
    /// </summary>
    public static Sound Echo(this Sound sound, float delay, float feedback = 0.35f) =>
        sound
            .Lasting(sound.Seconds + delay * 4)
            .Through(() => new EchoEffect(Wave.Rate, delay, feedback))
            .Fade(0, delay);

    /// <summary>As heard from a small, worn loudspeaker.</summary>
    public static Sound Tinny(this Sound sound) => sound.Full().Above(380).Boost(1600, 6).Overdriven(6).Below(3200);

    /// <summary>
    /// Takes a factory because a filter remembers earlier samples; a shared one would carry the end
    /// of one sound into the next.
    /// </summary>
    public static Sound Through(this Sound sound, Func<IOnlineFilter> newFilter) =>
        sound.Edited(
            (samples, _) =>
            {
                var peak = samples.Peak();
                var filter = newFilter();
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = filter.Process(samples[i] + Wave.Floor(i));
                samples.ScalePeakTo(peak);
            }
        );
}
