namespace Nightlatch.Engine.Animation;

/// <summary>One clip on one player: where it has got to, how fast it runs and how much it counts.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    /// <summary>May be negative. It is kept when the clip stops.</summary>
    public float Speed { get; set; } = 1;
    public float Time { get; set; }
    public float Weight { get; set; }
    public bool IsPlaying { get; internal set; }

    public float NormalizedTime
    {
        get => Time / clip.Seconds;
        set => Time = value * clip.Seconds;
    }

    /// <summary>Weight gained each second by a cross-fade; negative on the way out.</summary>
    internal float FadeRate { get; set; }

    /// <summary>Started since the clips last advanced, so that components may not have seen it play yet.</summary>
    internal bool IsFresh { get; set; }
    internal bool HasEnded => !clip.Loops && (Speed < 0 ? Time <= 0 : Time >= clip.Seconds);
    internal PoseMixer.Binding? Binding { get; set; }
    internal PoseMixer.Binding? HurriedBinding { get; set; }

    /// <summary>How far it has changed over to <see cref="AnimationClip.Hurried"/>, 0 to 1.</summary>
    internal float Haste { get; private set; }

    internal void Start(float weight)
    {
        if (Speed < 0 && Time == 0)
            Time = clip.Seconds;
        (IsPlaying, IsFresh, Weight) = (true, true, weight);
    }

    internal void Stop() => (IsPlaying, Time, Weight, FadeRate) = (false, 0, 0, 0);

    /// <summary>Moves the clock on, and adds the events that it passes to <paramref name="passed"/>.</summary>
    internal void Advance(float seconds, List<string> passed)
    {
        var (from, to) = (Time, Time + seconds * Speed);
        Weight = Maths.Clamp01(Weight + FadeRate * seconds);
        Haste = Maths.MoveTowards(Haste, Speed > clip.Hurried?.AboveSpeed ? 1 : 0, seconds / AnimationPlayer.UsualFade);
        Time = clip.Loops ? to - MathF.Floor(to / clip.Seconds) * clip.Seconds : Math.Clamp(to, 0, clip.Seconds);
        if (FadeRate < 0 || to <= from)
            return;
        foreach (var (time, name) in clip.Events)
        {
            var next = time < from && clip.Loops ? time + clip.Seconds : time;
            if (next >= from && next < to && (clip.Loops || from < clip.Seconds))
                passed.Add(name);
        }
    }
}
