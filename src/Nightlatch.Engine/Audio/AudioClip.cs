namespace Nightlatch.Engine.Audio;

/// <summary>A mono sound that is synthesised when first heard. Its length is known beforehand, for the rules.</summary>
/// <param name="rate">Samples a second. A long sound with no highs in it is kept in fewer.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise, int rate = AudioClip.SampleRate)
{
    /// <summary>Of the speakers, and of every clip that does not say otherwise.</summary>
    public const int SampleRate = 44100;

    /// <summary>The value in <see cref="Pcm"/> that stands for a sample of 1.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>
    /// A clip of minutes passes through many times its size in working samples. Made one at a time, with the garbage
    /// let go before the next, they take no more room together than the largest alone.
    /// </summary>
    private const float LongSeconds = 60;

    private static readonly Lock MakingLong = new();

    private Lazy<short[]> pcm = WhenWanted(synthesise, seconds);

    public string Name => name;
    public float Seconds => seconds;
    public int Rate => rate;

    /// <summary>Whether <see cref="Pcm"/> would return at once.</summary>
    public bool IsReady => pcm.IsValueCreated;

    /// <summary>Kept in sixteen bits, since a house has many minutes of sound. Safe to ask for from any thread.</summary>
    public short[] Pcm => pcm.Value;

    /// <summary>A fresh copy, as values from -1 to 1.</summary>
    public float[] Samples => Array.ConvertAll(Pcm, sample => sample / FullScale);

    /// <summary>Lets go of the samples. They are made again if they are asked for.</summary>
    public void Forget() => pcm = WhenWanted(synthesise, seconds);

    private static Lazy<short[]> WhenWanted(Func<float[]> synthesise, float seconds) =>
        new(() =>
        {
            if (seconds < LongSeconds)
                return Array.ConvertAll(synthesise(), Quantise);
            lock (MakingLong)
            {
                var made = Array.ConvertAll(synthesise(), Quantise);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                return made;
            }
        });

    /// <summary>What is not a number comes out at full scale, where it is noticed.</summary>
    private static short Quantise(float sample) =>
        (short)MathF.Round((sample < 1 ? MathF.Max(sample, -1) : 1) * FullScale);
}
