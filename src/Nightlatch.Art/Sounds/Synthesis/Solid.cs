using NWaves.Filters.BiQuad;

namespace Nightlatch.Art.Sounds;

/// <summary>A kind of thing that rings when it is struck or rubbed, known by the pitches of its modes.</summary>
/// <param name="modes">As multiples of the lowest.</param>
/// <param name="damping">How much sooner the high modes die: 0 not at all, 1 in step with their pitch.</param>
/// <param name="brightness">How much of a blow goes into the high modes, 0 to 1.</param>
/// <param name="clack">How much of the contact itself is heard.</param>
internal sealed class Solid(double[] modes, double damping, double brightness, double clack)
{
    public static readonly Solid Wood = new([1, 1.58, 2.31, 2.9, 3.87, 5.2, 6.9, 9.4, 13.1], 0.6, 0.55, 0.35);
    public static readonly Solid Stone = new([1, 1.37, 1.93, 2.6, 3.4, 4.7, 6.1], 0.4, 0.7, 0.8);
    public static readonly Solid Iron = new([1, 1.52, 2.76, 3.11, 4.23, 5.4, 6.87, 8.93, 11.2], 0.4, 0.7, 0.4);
    public static readonly Solid Tin = new(
        [1, 1.33, 1.71, 2.19, 2.63, 3.37, 4.1, 5.3, 6.6, 8.4, 10.9, 14],
        0.35,
        0.8,
        0.4
    );
    public static readonly Solid Glass = new([1, 2.32, 2.35, 4.25, 6.63], 0.5, 0.6, 0.2);
    public static readonly Solid Bell = new([1, 2, 2.01, 2.38, 3, 4.02, 5.33, 6.7, 8.1], 0.6, 0.65, 0.1);

    private const double ContactSeconds = 0.006;
    private const double ClackSeconds = 0.04;

    public Sound Hit(double pitch, double ring) =>
        Sound
            .Mix(
                Ringing(Noises.Hiss(ContactSeconds).Decay(), pitch, ring),
                Noises.Hiss(ClackSeconds).Decay().Band([Math.Min(pitch * 5, 5000)], 0.6).Gain(clack)
            )
            .Fade(0.0002, 0)
            .Full();

    /// <summary>Dragged over something rough.</summary>
    public Sound Scrape(double pitch, double seconds, double roughness = 70) =>
        Ringing(Noises.Hiss(seconds).Uneven(roughness).Uneven(9, 0.5).Fade(seconds * 0.2, seconds * 0.3), pitch, 0.04);

    /// <summary>Sticking and slipping, so many times a second: a groan at 30, a creak at 150, a squeal at 900.</summary>
    public Sound Creak(double pitch, double seconds, params double[] slipRates) =>
        Ringing(Slips(seconds, slipRates).Uneven(11, 0.6).Fade(seconds * 0.15, seconds * 0.2), pitch, 0.06);

    /// <summary>What is heard when <paramref name="force"/> shakes the thing.</summary>
    public Sound Ringing(Sound force, double pitch, double ring) =>
        Sound.Source(
            force.Seconds + ring,
            (samples, random) =>
            {
                var input = force.Render(random);
                foreach (var ratio in modes.Where(ratio => pitch * ratio < Wave.Rate * 0.4))
                {
                    var modePitch = pitch * ratio * random.Around(0.012);
                    var modeRing = ring / Math.Pow(ratio, damping);
                    var mode = new BandPassFilter(
                        Wave.Fraction(modePitch),
                        Math.PI * modePitch * modeRing / Wave.DiesAway
                    );
                    // A narrower band lets less of a blow through, so the gain makes up for the length of the ring.
                    var gain = (float)(modeRing * Math.Pow(ratio, brightness - 1));
                    var count = Math.Min(input.Length + Wave.Count(modeRing), samples.Length);
                    for (var i = 0; i < count; i++)
                        samples[i] += gain * mode.Process(i < input.Length ? input[i] : 0);
                }
            }
        );

    private static Sound Slips(double seconds, double[] rates) =>
        Sound.Source(
            seconds,
            (samples, random) =>
            {
                var grip = new Drift(random, 14);
                var (strain, limit) = (0.0, 1.0);
                for (var i = 0; i < samples.Length - 1; i++)
                {
                    var pull = rates.Along((double)i / samples.Length) * (1 + 0.09 * grip.Next()) / Wave.Rate;
                    strain += pull;
                    samples[i] += 0.012f * random.Signed();
                    if (strain < limit)
                        continue;
                    // Shared between two samples, or a squeal could only take the pitches that divide the sample rate.
                    strain -= limit;
                    var early = Math.Min(strain / pull, 1);
                    var force = random.Around(0.3);
                    samples[i] += (float)(force * early);
                    samples[i + 1] += (float)(force * (1 - early));
                    limit = random.Around(0.025);
                }
            }
        );
}
