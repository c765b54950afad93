using System.Runtime.CompilerServices;
using NWaves.Filters.BiQuad;

namespace Nightlatch.Art.Sounds;

/// <summary>Turns a recipe into a clip: placed in a room, levelled, and named after the field that holds it.</summary>
internal static class Mastering
{
    private const double LowestPitch = 28;
    private const double MomentSeconds = 0.2;
    private const double VariantPitchSpread = 0.07;

    // Peaks above the knee are bent under the ceiling. A sound that would need more than that stays quieter instead.
    private const float Knee = 0.55f;
    private const float Ceiling = 0.92f;
    private const float HighestBentPeak = 1.4f;

    /// <summary>A clip that is played once. Its loudest moment sets its level.</summary>
    public static AudioClip Clip(this Sound sound, Level level, Space space, [CallerMemberName] string name = "")
    {
        var heard = space.Around(sound).Above(LowestPitch).Fade(0.0005, 0.08);
        return Finish(heard, level, MomentSeconds, name);
    }

    /// <summary>Several takes at slightly different pitches, for what is heard again and again.</summary>
    public static AudioClip[] Takes(
        this Sound sound,
        int count,
        Level level,
        Space space,
        [CallerMemberName] string name = ""
    ) =>
        Enumerable
            .Range(0, count)
            .Select(i => sound.Speed(1 + VariantPitchSpread * (2.0 * i / (count - 1) - 1)))
            .ToArray()
            .Clips(level, space, name);

    public static AudioClip[] Clips(
        this Sound[] sounds,
        Level level,
        Space space,
        [CallerMemberName] string name = ""
    ) => [.. sounds.Select((sound, i) => sound.Clip(level, space, $"{name}{i + 1}"))];

    /// <summary>A loop in which whatever rings on past the end is heard again at the start.</summary>
    /// <param name="thinning">Keeps only every so many samples, which suits a long loop with nothing high in it.</param>
    public static AudioClip Loop(
        this Sound sound,
        double seconds,
        Level level,
        Space space,
        int thinning = 1,
        [CallerMemberName] string name = ""
    )
    {
        var heard = space.Around(sound).Above(LowestPitch).Fade(0, 0.08);
        var wrapped = Sound.Written(
            seconds,
            (samples, random) =>
            {
                var whole = heard.Render(random);
                for (var i = 0; i < whole.Length; i++)
                    samples[i % samples.Length] += whole[i];
            }
        );
        return Finish(wrapped, level, seconds, name, thinning);
    }

    /// <summary>
    /// A loop of minutes made a part at a time, so that it never needs more working room than one part. Each part is a
    /// take of its own of <paramref name="part"/>, asked for a recipe of the part's length; the recipe must last
    /// <see cref="Overlap"/> longer, and that second is blended into the next part, as the last part's is into the
    /// first.
    /// </summary>
    public static AudioClip Loop(
        this Func<double, Sound> part,
        double seconds,
        int parts,
        Level level,
        Space space,
        int thinning = 1,
        [CallerMemberName] string name = ""
    )
    {
        var length = seconds / parts;
        var wrapped = Sound.Written(
            seconds,
            (samples, random) =>
            {
                for (var p = 0; p < parts; p++)
                {
                    var heard = space
                        .Around(part(length).Edited((dry, _) => Overlapping(dry, Wave.Count(length))))
                        .Above(LowestPitch)
                        .Render(random);
                    var start = Wave.Count(p * length);
                    for (var i = 0; i < heard.Length; i++)
                        samples[(start + i) % samples.Length] += heard[i];
                }
            }
        );
        return Finish(wrapped, level, seconds, name, thinning);
    }

    /// <summary>How much longer than its part a part's recipe lasts.</summary>
    public const double Overlap = 1;

    /// <summary>
    /// Rises over the first second, and falls over the second past the part's end, so that two parts laid a part's
    /// length apart cross with no change in power: takes of a noise share nothing, so their heights add by power.
    /// </summary>
    private static void Overlapping(float[] dry, int length)
    {
        var blend = Wave.Count(Overlap);
        for (var i = 0; i < dry.Length; i++)
        {
            var past = i - length;
            dry[i] *=
                i < blend ? (float)Math.Sin(Math.PI / 2 * i / blend)
                : past < 0 ? 1
                : past < blend ? (float)Math.Cos(Math.PI / 2 * past / blend)
                : 0;
        }
    }

    /// <summary>A loop of a sound that never stops. The recipe must last a little longer than the loop.</summary>
    public static AudioClip Drone(
        this Sound sound,
        double seconds,
        Level level,
        Space space,
        [CallerMemberName] string name = ""
    ) => sound.Seamless(seconds).Loop(seconds, level, space, name: name);

    private static AudioClip Finish(Sound sound, Level level, double measuredSeconds, string name, int thinning = 1) =>
        new(
            name,
            (float)sound.Seconds,
            () =>
            {
                var samples = sound.Render(
                    new Random(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)))
                );
                if (thinning > 1)
                    samples = Thinned(samples, thinning);
                var loudness = Loudness(samples, Wave.Count(measuredSeconds) / thinning, thinning);
                samples.Scale(Math.Min(Math.Pow(10, (int)level / 20.0) / loudness, HighestBentPeak / samples.Peak()));
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = Bend(samples[i]);
                return samples;
            },
            Wave.Rate / thinning
        );

    /// <summary>
    /// Every so many samples of a loop, after taking away what they could not hold. The filter first hears the loop's
    /// end, so that it joins the start as smoothly as before.
    /// </summary>
    private static float[] Thinned(float[] loop, int thinning)
    {
        var filters = Enumerable.Range(0, 3).Select(_ => new LowPassFilter(0.45 / thinning, 0.707)).ToArray();
        float Smoothed(float sample) => filters.Aggregate(sample, (passed, filter) => filter.Process(passed));
        foreach (var sample in loop[^Math.Min(loop.Length, Wave.Rate / 4)..])
            Smoothed(sample);
        var thinned = new float[loop.Length / thinning];
        for (var i = 0; i < thinned.Length * thinning; i++)
        {
            var kept = Smoothed(loop[i] + Wave.Floor(i));
            if (i % thinning == 0)
                thinned[i / thinning] = kept;
        }
        return thinned;
    }

    /// <summary>The root mean square of the loudest stretch, making less of the bass as the ear does.</summary>
    private static double Loudness(float[] samples, int stretch, int thinning)
    {
        var ear = new HighPassFilter(Wave.Fraction(120 * thinning), 0.6);
        var heard = Array.ConvertAll(samples, ear.Process);
        double energy = 0,
            most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i];
            if (i >= stretch)
                energy -= heard[i - stretch] * heard[i - stretch];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / stretch);
    }

    private static float Bend(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
