namespace Nightlatch.Engine.Audio;

/// <summary>One sounding of a clip.</summary>
public sealed class Voice
{
    private readonly float volume;

    internal Voice(AudioClip clip, AudioSource? source, float volume, bool loops)
    {
        (Clip, Source, Loops) = (clip, source, loops);
        this.volume = Maths.Clamp01(volume);
        source?.Sounding += 1;
    }

    public AudioClip Clip { get; }
    public bool Loops { get; }
    public float Pitch => Source?.Pitch ?? 1;

    /// <summary>Seconds into the clip by the game's clock. Speakers keep their own, and may finish a little later.</summary>
    public float Elapsed { get; internal set; }

    /// <summary>Whether it was cut short, rather than having run to its end.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>What sounds it, or null for a clip played at a fixed point.</summary>
    public AudioSource? Source { get; }
    internal Vector3 FixedPosition { get; init; }
    internal Vector3 Position => Source?.Owner.Position ?? FixedPosition;
    internal float Volume => volume * (Source?.Volume ?? 1);
    internal bool IsOver { get; private set; }

    internal void Stop()
    {
        WasStopped |= !IsOver;
        End();
    }

    internal void End()
    {
        if (!IsOver)
            Source?.Sounding -= 1;
        IsOver = true;
    }
}
