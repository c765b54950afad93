namespace Nightlatch.Engine.Audio;

/// <summary>A mono sound that is synthesised when first heard. Its length is known beforehand, for the rules.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Whether <see cref="Samples"/> would return at once.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Values from -1 to 1. Safe to ask for from any thread.</summary>
    public float[] Samples => samples.Value;
}
