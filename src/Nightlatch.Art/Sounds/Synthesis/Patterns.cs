namespace Nightlatch.Art.Sounds;

/// <summary>Ways to make many of a sound, each a new take.</summary>
internal static class Patterns
{
    /// <summary>In rhythm. With some <paramref name="slop"/> it is a hand's rhythm and not a machine's.</summary>
    public static Sound Repeat(this Sound sound, int times, double every, double slop = 0) =>
        Sound.Written(
            (times - 1 + slop) * every + sound.Seconds,
            (samples, random) =>
            {
                for (var i = 0; i < times; i++)
                {
                    var start = (i + (i == 0 ? 0 : slop * random.Signed())) * every;
                    samples.Add(sound.Render(random), Wave.Count(start), 1 - slop * random.NextDouble());
                }
            }
        );

    /// <summary>At random times, volumes and pitches: debris, drips, links of a chain.</summary>
    public static Sound Scatter(this Sound sound, int times, double over, double pitchSpread = 0.25) =>
        Sound.Source(
            over + sound.Seconds / (1 - pitchSpread),
            (samples, random) =>
            {
                for (var i = 0; i < times; i++)
                {
                    var start = Wave.Count((i + random.NextDouble()) / times * over);
                    var gain = 0.25 + 0.75 * random.NextDouble() * random.NextDouble();
                    samples.AddAtSpeed(sound.Render(random), start, gain, random.Around(pitchSpread));
                }
            }
        );

    /// <summary>Ever sooner and softer, like a dropped thing coming to rest.</summary>
    public static Sound Bounce(this Sound sound, double firstGap, int times = 4)
    {
        const double Rebound = 0.6;
        var bounces = Enumerable.Range(0, times).Select(i => Math.Pow(Rebound, i));
        return Sound.Mix([.. bounces.Select(left => sound.At(firstGap * (1 - left) / (1 - Rebound), left))]);
    }

    /// <summary>Blends all that lies past <paramref name="seconds"/> into the start, so that the ends join.</summary>
    public static Sound Seamless(this Sound sound, double seconds) =>
        new(
            seconds,
            random =>
            {
                var whole = sound.Render(random);
                var samples = whole[..Wave.Count(seconds)];
                var overhang = whole[samples.Length..];
                var likeness = Likeness(samples, overhang);
                for (var i = 0; i < overhang.Length; i++)
                {
                    // Noises add up by power and tones by height; allowing for that keeps the level even through the blend.
                    var rise = Maths.SmoothStep(0, overhang.Length, i);
                    var fall = 1 - rise;
                    var level = Math.Sqrt(rise * rise + fall * fall + 2 * rise * fall * likeness);
                    samples[i] = (float)((samples[i] * rise + overhang[i] * fall) / level);
                }
                return samples;
            }
        );

    private static double Likeness(float[] start, float[] overhang)
    {
        double shared = 0,
            power = 1e-20;
        for (var i = 0; i < overhang.Length; i++)
        {
            shared += 2 * start[i] * overhang[i];
            power += start[i] * start[i] + overhang[i] * overhang[i];
        }
        return Math.Max(shared / power, -0.5);
    }
}
