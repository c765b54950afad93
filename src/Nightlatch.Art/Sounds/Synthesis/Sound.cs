namespace Nightlatch.Art.Sounds;

/// <summary>
/// The recipe for a sound: its length now, its samples later. Sources peak at 1 and filters keep the peak they were
/// given, so the gains in a recipe alone set the balance. Times are seconds and pitches hertz.
/// </summary>
internal sealed class Sound(double seconds, Func<Random, float[]> render)
{
    public double Seconds => seconds;

    /// <summary>Fresh samples, which the caller may change. No two takes of a noisy sound are alike.</summary>
    public float[] Render(Random random) => render(random);

    /// <summary>A sound that is written into silence.</summary>
    public static Sound Written(double seconds, Action<float[], Random> write) =>
        new(
            seconds,
            random =>
            {
                var samples = new float[Wave.Count(seconds)];
                write(samples, random);
                return samples;
            }
        );

    /// <summary>A sound that is written into silence and then brought to full scale.</summary>
    public static Sound Source(double seconds, Action<float[], Random> write) => Written(seconds, write).Full();

    public static Sound Mix(params Sound[] layers) =>
        Written(
            layers.Max(layer => layer.Seconds),
            (samples, random) =>
            {
                foreach (var layer in layers)
                    samples.Add(layer.Render(random));
            }
        );

    /// <summary>The same sound, changed in place.</summary>
    public Sound Edited(Action<float[], Random> edit) =>
        new(
            seconds,
            random =>
            {
                var samples = render(random);
                edit(samples, random);
                return samples;
            }
        );

    public Sound Gain(double gain) => Edited((samples, _) => samples.Scale(gain));

    public Sound Full() => Edited((samples, _) => samples.ScalePeakTo(1));

    /// <summary>Starts later.</summary>
    public Sound At(double start, double gain = 1) =>
        Written(start + seconds, (samples, random) => samples.Add(render(random), Wave.Count(start), gain));

    /// <summary>Cut short, or padded with silence.</summary>
    public Sound Lasting(double length) => Written(length, (samples, random) => samples.Add(render(random)));

    /// <summary>Like a tape run at another speed: faster is also higher.</summary>
    public Sound Speed(double speed) =>
        Written(seconds / speed, (samples, random) => samples.AddAtSpeed(render(random), 0, 1, speed));

    public Sound Reversed() => Edited((samples, _) => Array.Reverse(samples));
}
