namespace Nightlatch.Art.Sounds;

/// <summary>Sums on plain arrays of samples.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>How many time constants it takes to die away by 60 dB.</summary>
    public const double DiesAway = 6.9;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A pitch as the filters want it: a fraction of the sample rate, safely under the highest.</summary>
    public static double Fraction(double pitch) => Math.Min(pitch / Rate, 0.45);

    /// <summary>
    /// Far below hearing, but added to a filter's input it keeps a dying tail out of the denormal numbers, on which
    /// processors crawl.
    /// </summary>
    public static float Floor(int index) => index % 61 == 0 ? 1e-12f : 0;

    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>A factor within <paramref name="spread"/> of 1.</summary>
    public static double Around(this Random random, double spread) => 1 + spread * random.Signed();

    /// <summary>Reads a curve of evenly spaced points, from 0 at the first to 1 at the last.</summary>
    public static double Along(this double[] curve, double progress)
    {
        var place = progress * (curve.Length - 1);
        var point = (int)place;
        return point >= curve.Length - 1 ? curve[^1] : double.Lerp(curve[point], curve[point + 1], place - point);
    }

    public static float Peak(this float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = float.MaxNative(peak, Math.Abs(sample));
        return peak;
    }

    public static void Scale(this float[] samples, double gain)
    {
        var factor = (float)gain;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= factor;
    }

    public static void ScalePeakTo(this float[] samples, double peak) =>
        samples.Scale(peak / Math.Max(samples.Peak(), 1e-20));

    /// <summary>Mixes in as much of <paramref name="layer"/> as fits.</summary>
    public static void Add(this float[] samples, float[] layer, int start = 0, double gain = 1)
    {
        var count = Math.Min(layer.Length, samples.Length - start);
        var factor = (float)gain;
        for (var i = 0; i < count; i++)
            samples[start + i] += layer[i] * factor;
    }

    public static void AddAtSpeed(this float[] samples, float[] layer, int start, double gain, double speed)
    {
        var count = Math.Min((int)((layer.Length - 1) / speed), samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            var place = i * speed;
            var before = (int)place;
            samples[start + i] += (float)gain * float.Lerp(layer[before], layer[before + 1], (float)(place - before));
        }
    }

    /// <summary>Mixes in a sine that dies away in <paramref name="seconds"/>.</summary>
    public static void AddPartial(this float[] samples, double pitch, double gain, double seconds)
    {
        if (pitch > Rate * 0.45)
            return;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-DiesAway / (seconds * Rate)), Math.Tau * pitch / Rate);
        var phasor = new Complex(gain, 0);
        var count = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < count; i++)
        {
            samples[i] += (float)phasor.Imaginary;
            phasor *= turn;
        }
    }
}
