namespace Nightlatch.Art.Sounds;

/// <summary>Ways to shape a sound's volume over time.</summary>
internal static class Envelopes
{
    /// <summary>Follows evenly spaced volumes from start to end.</summary>
    public static Sound Shape(this Sound sound, params double[] volumes) =>
        sound.Edited(
            (samples, _) =>
            {
                for (var i = 0; i < samples.Length; i++)
                    samples[i] *= (float)volumes.Along((double)i / samples.Length);
            }
        );

    public static Sound Fade(this Sound sound, double rise, double fall) =>
        sound.Edited(
            (samples, _) =>
            {
                var (rising, falling) = (Wave.Count(rise), Wave.Count(fall));
                for (var i = 0; i < Math.Min(rising, samples.Length); i++)
                    samples[i] *= Maths.SmoothStep(0, rising, i);
                for (var i = 0; i < Math.Min(falling, samples.Length); i++)
                    samples[^(i + 1)] *= Maths.SmoothStep(0, falling, i);
            }
        );

    /// <summary>Rises and falls in one hump.</summary>
    public static Sound Swell(this Sound sound) => sound.Fade(sound.Seconds * 0.4, sound.Seconds * 0.6);

    /// <summary>Dies away over its length, as a struck thing does.</summary>
    public static Sound Decay(this Sound sound) =>
        sound.Edited(
            (samples, _) =>
            {
                var fall = (float)Math.Exp(-Wave.DiesAway / samples.Length);
                var volume = 1f;
                for (var i = 0; i < samples.Length; i++, volume *= fall)
                    samples[i] *= volume;
            }
        );

    /// <summary>Rises and falls at random: gusts when slow, roughness when fast.</summary>
    public static Sound Uneven(this Sound sound, double rate, double depth = 1) =>
        sound.Edited(
            (samples, random) =>
            {
                var drift = new Drift(random, rate);
                for (var i = 0; i < samples.Length; i++)
                {
                    var height = 0.5 + 0.5 * drift.Next();
                    samples[i] *= (float)(1 - depth + depth * height * height);
                }
            }
        );
}
