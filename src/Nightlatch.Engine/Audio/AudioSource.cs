namespace Nightlatch.Engine.Audio;

/// <summary>A place that sounds come from. It falls silent when it or its object is switched off.</summary>
public sealed class AudioSource : Component
{
    private Voice? main;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts the clip each time the source is switched on.</summary>
    public bool PlayOnEnable { get; set; }
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>False for music and the player's own body: heard alike in both ears, from anywhere.</summary>
    public bool Positional { get; set; } = true;

    /// <summary>Units at which it can no longer be heard.</summary>
    public float Range { get; set; } = Soundscape.UsualRange;

    /// <summary>Whether the clip, or any one-shot, still sounds.</summary>
    public bool IsPlaying => Sounding > 0;

    internal int Sounding { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        main?.Stop();
        main = IsLive && Clip is not null ? Scene.Audio.Start(new(Clip, this, 1, Loop)) : null;
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip over whatever already sounds.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsLive)
            Scene.Audio.Start(new(clip, this, volume, loops: false));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        if (IsPlaying)
            Scene.Audio.Silence(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
