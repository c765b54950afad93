namespace Nightlatch.Engine.Animation;

/// <summary>Plays an object's clips, one at a time or fading from one to the next. A clip leaves its last pose.</summary>
public sealed class AnimationPlayer : Component
{
    public const float UsualFade = 0.3f;

    private readonly Dictionary<string, ClipState> states = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly List<ClipState> playing = [];
    private readonly List<string> passedEvents = [];

    public AnimationPlayer(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>The clip that starts each time the object is switched on.</summary>
    public string? PlayOnEnable { get; set; }
    public bool IsPlayingAny => playing.Count > 0;
    public IEnumerable<string> ClipNames => states.Keys;

    private PoseMixer Mixer => field ??= new(Owner);

    public ClipState this[string clip] =>
        states.GetValueOrDefault(clip) ?? throw new InvalidOperationException($"{Owner?.Path} has no clip {clip}.");

    public AnimationPlayer Add(AnimationClip clip)
    {
        states[clip.Name] = new(clip);
        return this;
    }

    public bool Has(string clip) => states.ContainsKey(clip);

    /// <summary>Calls <paramref name="listener"/> whenever a clip passes an event of that name.</summary>
    public void On(string eventName, Action listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;

    /// <summary>True from the call that starts a clip until its end. False for a clip that the object lacks.</summary>
    public bool IsPlaying(string clip)
    {
        foreach (var state in playing)
            if (state.Clip.Name == clip)
                return true;
        return false;
    }

    /// <summary>Stops the other clips. A clip that already plays is not restarted.</summary>
    public void Play(string clip)
    {
        var state = Begin(clip, weight: 1);
        (state.Weight, state.FadeRate) = (1, 0);
        for (var i = playing.Count - 1; i >= 0; i--)
            if (playing[i] != state)
                Stop(playing[i]);
    }

    /// <summary>Fades a clip in and the others out. It may be asked for again on every step.</summary>
    public void CrossFade(string clip, float seconds = UsualFade)
    {
        var state = Begin(clip, weight: 0);
        foreach (var each in playing)
            each.FadeRate = (each == state ? 1 : -1) / MathF.Max(seconds, 0.001f);
    }

    public void Stop(string clip) => Stop(this[clip]);

    public void Stop()
    {
        while (playing.Count > 0)
            Stop(playing[^1]);
    }

    /// <summary>Stops everything and strikes a clip's pose at once: 0 is its beginning, 1 its end.</summary>
    public void Pose(string clip, float normalizedTime)
    {
        Stop();
        var state = this[clip];
        (state.NormalizedTime, state.Weight) = (normalizedTime, 1);
        Mixer.Add(state);
        Mixer.Apply();
        state.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable is not null)
            Play(PlayOnEnable);
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        if (playing.Count == 0)
            return;
        foreach (var state in playing)
        {
            state.Advance(seconds, passedEvents);
            Mixer.Add(state);
        }
        Mixer.Apply();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            // Even the shortest clip lasts until every component has had a frame in which to notice it.
            var state = playing[i];
            if (!state.IsFresh && (state.HasEnded || state is { FadeRate: < 0, Weight: 0 }))
                Stop(state);
            state.IsFresh = false;
        }
        SendEvents();
    }

    private void SendEvents()
    {
        try
        {
            foreach (var name in passedEvents)
                listeners.GetValueOrDefault(name)?.Invoke();
        }
        catch (Exception fault) when (Host.Forgives(this, fault)) { }
        passedEvents.Clear();
    }

    private ClipState Begin(string clip, float weight)
    {
        var state = this[clip];
        if (!state.IsPlaying)
        {
            state.Start(weight);
            playing.Add(state);
        }
        return state;
    }

    private void Stop(ClipState state)
    {
        state.Stop();
        playing.Remove(state);
    }
}
