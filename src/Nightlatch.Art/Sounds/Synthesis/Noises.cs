/*
 * Makes the basic sounds that instruments and everyday events are built from. Two sources underlie
 * nearly all of it: white noise, which is filtered and shaped, and a table holding one cycle of a
 * wave, which is read at a changing speed to give pitch. Sparse random grains and engine pulses
 * are written sample by sample, and the richer sounds mix these layers. The methods keep no state
 * between calls; the work happens in lambdas that receive the samples and a random source, so a
 * noise rendered twice gives two takes.
 */
namespace Nightlatch.Art.Sounds;

/// <summary>The raw stuff of air, earth, water and machines.</summary>
internal static class Noises
{
    /// <summary>
    /// Fine enough for the 48 harmonics that Buzz may ask for: the highest still has about 21
    /// samples to each of its waves.
    /// </summary>
    private const int CycleSamples = 1024;

    public static Sound Hiss(double seconds) =>
        Sound.Written(
            seconds,
            (samples, random) =>
            {
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = random.Signed();
            }
        );

    /// <summary>
    /// The depth of 0.5 means the slow drift never takes the volume below half, so the rumble does
    /// not break up into separate gusts.
    /// </summary>
    public static Sound Rumble(double seconds, double below) => Hiss(seconds).Below(below).Uneven(7, 0.5);

    /// <summary>Something passing through the air.</summary>
    public static Sound Whoosh(double seconds, params double[] centres) =>
        Hiss(seconds).Band(centres, 1.8).Below(5000).Swell();

    /// <summary>Gusts, with a moan in them that rises and falls about <paramref name="pitch"/>.</summary>
    public static Sound Wind(double seconds, double pitch) =>
        Sound.Mix(
            Hiss(seconds).Below(pitch).Uneven(0.5, 0.8),
            Hiss(seconds)
                .Band([pitch, pitch * 1.5, pitch * 0.9, pitch * 1.2, pitch * 1.8, pitch * 1.1, pitch], 16)
                .Uneven(0.7)
                .Gain(0.7)
        );

    /// <summary>The dull blow of something heavy and soft.</summary>
    public static Sound Thud(double pitch, double seconds) =>
        Sound
            .Mix(
                Tone(seconds, [pitch * 1.7, pitch, pitch * 0.85, pitch * 0.75, pitch * 0.7], 1, 0.25).Decay(),
                Hiss(seconds * 0.7).Below(pitch * 7).Decay().Gain(0.9)
            )
            .Fade(0.002, 0)
            .Full();

    /// <summary>Many tiny cracks: gravel, splinters, sparks, fire.</summary>
    public static Sound Grit(double seconds, double grainsPerSecond, double pitch) =>
        Sound
            .Source(
                seconds,
                (samples, random) =>
                {
                    // The height of an envelope over noise, not a waveform. Grains that fall close
                    // together add to what is left of the earlier ones.
                    var grain = 0f;
                    for (var i = 0; i < samples.Length; i++)
                    {
                        // The chance is per sample, so it averages out at grainsPerSecond. Cubing
                        // makes most grains small: half of them are below 0.125, with an
                        // occasional large one.
                        if (random.NextDouble() < grainsPerSecond / Wave.Rate)
                            grain += MathF.Pow(random.NextSingle(), 3);
                        // Halves the grain about every 27 samples. The tiny addition keeps the
                        // value from sinking into denormal floats, which can be very slow to
                        // compute with.
                        grain = grain * 0.975f + 1e-9f;
                        samples[i] = grain * random.Signed();
                    }
                }
            )
            .Band([pitch], 0.9);

    /// <summary>
    /// The quick unevenness gives the rubbing its texture, while the swell comes last so that it
    /// shapes the noise and the grit as one movement.
    /// </summary>
    public static Sound Cloth(double seconds, double pitch = 1400) =>
        Sound
            .Mix(
                Hiss(seconds).Band([pitch * 0.6, pitch, pitch * 0.7], 0.8).Uneven(28, 0.8),
                Grit(seconds, 500, pitch * 2).Gain(0.4)
            )
            .Below(6000)
            .Swell();

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public static Sound Bubble(double pitch) => Tone(0.02 + 40 / pitch, [pitch, pitch * 1.9], 1).Decay().Fade(0.001, 0);

    /// <summary>
    /// Two sizes of bubble over a wet hiss. The + 1 keeps at least one bubble of each size when the
    /// length is so short that the count truncates to 0; two seconds give 91 large and 181 small.
    /// </summary>
    public static Sound Water(double seconds, double pitch) =>
        Sound.Mix(
            Bubble(pitch).Scatter((int)(seconds * 45) + 1, seconds, 0.45),
            Bubble(pitch * 2.6).Scatter((int)(seconds * 90) + 1, seconds, 0.45).Gain(0.45),
            Hiss(seconds).Band([pitch * 2.5], 0.7).Uneven(16, 0.8).Fade(0.01, 0.05).Gain(0.4)
        );

    /// <summary>
    /// The burst dies away on its own envelope, and the water enters 0.02 seconds later, so the
    /// impact is heard before the droplets.
    /// </summary>
    public static Sound Splash(double seconds, double pitch) =>
        Sound.Mix(
            Hiss(seconds).Band([pitch * 2, pitch * 6, pitch * 4], 0.8).Uneven(60, 0.7).Decay().Fade(0.015, 0).Full(),
            Water(seconds, pitch).Shape(1, 0.6, 0.25, 0).At(0.02, 0.55)
        );

    public static Sound Squelch(double seconds, double pitch) =>
        Sound
            .Mix(
                Grit(seconds, 700, pitch * 2).Band([pitch, pitch * 3.5], 3).Swell(),
                Bubble(pitch).Scatter(4, seconds).Gain(0.3)
            )
            .Full();

    /// <summary>A pitched sound with the given strengths of harmonics, gliding through <paramref name="pitches"/>.</summary>
    public static Sound Tone(double seconds, double[] pitches, params double[] harmonics)
    {
        // Built at the first render and then shared by later ones, which matters when Scatter
        // renders a bubble dozens of times. Rendering only reads the table, and harmonics must not
        // be changed before that first render.
        var oneCycle = new Lazy<float[]>(() => Cycle(harmonics));
        return Sound.Written(
            seconds,
            (samples, _) =>
            {
                var cycle = oneCycle.Value;
                var place = 0.0;
                for (var i = 0; i < samples.Length; i++)
                {
                    // Blends the two nearest entries. With place below 1024, before + 1 is at most
                    // 1024, which is the table's extra last entry.
                    var before = (int)place;
                    samples[i] = float.Lerp(cycle[before], cycle[before + 1], (float)(place - before));
                    // Adding up steps keeps the wave unbroken while the pitch glides; working out
                    // the place from time and current pitch would make it jump.
                    place += pitches.Along((double)i / samples.Length) * CycleSamples / Wave.Rate;
                    // One subtraction is enough only while a step is no longer than the table, so
                    // pitches must stay between 0 and Wave.Rate.
                    if (place >= CycleSamples)
                        place -= CycleSamples;
                }
            }
        );
    }

    /// <summary>A tone with every harmonic up to about <paramref name="top"/>, each weaker than the last.</summary>
    public static Sound Buzz(double seconds, double[] pitches, double top = 4000) =>
        Tone(
            seconds,
            pitches,
            [.. Enumerable.Range(1, Math.Clamp((int)(top / pitches.Max()), 2, 48)).Select(n => 1.0 / n)]
        );

    /// <summary>An electric arc, spitting in time with the mains.</summary>
    public static Sound Arc(double seconds) =>
        Sound
            .Mix(Buzz(seconds, [100]).Above(400).Uneven(35), Grit(seconds, 1500, 4200).Tremolo(100).Uneven(20))
            .Full()
            .Overdriven(14)
            .Fade(0.003, 0.04);

    /// <summary>Cylinders firing so many times a second into an exhaust that rings at <paramref name="pitch"/>.</summary>
    public static Sound Motor(double seconds, double pitch, params double[] firingRates)
    {
        var firing = Sound.Source(
            seconds,
            (samples, random) =>
            {
                // Starting half way through a turn puts the first firing half an interval in, not
                // at the very start.
                var (turn, pressure) = (0.5, 0f);
                for (var i = 0; i < samples.Length; i++)
                {
                    turn += firingRates.Along((double)i / samples.Length) / Wave.Rate;
                    // Carrying over the remainder of the turn keeps the firing rate true over
                    // time. Each firing replaces the old pressure instead of adding to it, so fast
                    // firing cannot pile up.
                    if (turn >= 1)
                        (turn, pressure) = (turn - 1, (float)random.Around(0.3));
                    pressure = pressure * 0.994f + 1e-9f;
                    // The steady 0.5 makes a thump that repeats at the firing rate, and the random
                    // part adds the roughness of escaping gas.
                    samples[i] = pressure * (0.5f + random.Signed());
                }
            }
        );
        return Solid.Wood.Ringing(firing, pitch, 0.06).Boost(pitch * 6, 10).Overdriven(10).Lasting(seconds);
    }

    private static float[] Cycle(double[] harmonics)
    {
        // The extra entry completes the last wave and so matches the first, letting Tone blend
        // across the join without a test.
        var cycle = new float[CycleSamples + 1];
        for (var n = 0; n < harmonics.Length; n++)
        {
            for (var i = 0; i < cycle.Length; i++)
                cycle[i] += (float)harmonics[n] * MathF.Sin(MathF.Tau * (n + 1) * i / CycleSamples);
        }
        // Only the proportions of the harmonics matter after this: 1 and 0.25 sound the same as 4
        // and 1.
        cycle.ScalePeakTo(1);
        return cycle;
    }
}
