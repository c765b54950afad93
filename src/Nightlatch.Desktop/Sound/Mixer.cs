namespace Nightlatch.Desktop.Sound;

/// <summary>Adds a scene's voices up into stereo. The game's thread tells it what sounds; the device's thread mixes.</summary>
internal sealed class Mixer
{
    /// <summary>The limiter lets nothing past this, and gives the volume back over about a third of a second.</summary>
    private const float Ceiling = 0.95f;
    private const float Recovery = 0.00007f;

    private readonly Lock gate = new();
    private readonly Dictionary<Voice, Channel> playing = [];
    private readonly List<Channel> channels = [];
    private readonly HashSet<AudioClip> requested = [];
    private readonly HashSet<Voice> late = [];
    private float limit = 1;
    private bool held;

    public int Sounding => channels.Count;

    /// <param name="paused">Everything waits where it is.</param>
    public void Follow(Soundscape soundscape, bool paused)
    {
        held = paused;
        var voices = soundscape.Voices;
        for (var i = 0; i < voices.Count; i++)
        {
            if (!playing.TryGetValue(voices[i], out var channel))
                Start(voices[i], soundscape);
            else
                Set(channel, voices[i], soundscape);
        }

        // A voice that ran to its end by the game's clock is left to ring out by the device's.
        foreach (var (voice, channel) in playing)
        {
            if (!voice.WasStopped && !channel.IsOver)
                continue;
            lock (gate)
                channel.Stop();
            if (voice.WasStopped || !voices.Contains(voice))
                playing.Remove(voice);
        }
    }

    public void Silence()
    {
        lock (gate)
            channels.ForEach(channel => channel.Stop());
        playing.Clear();
        late.Clear();
        requested.Clear();
    }

    /// <summary>Fills a buffer of left and right samples.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        if (held)
            return;
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
            channels.RemoveAll(static channel => channel.IsOver);
        }
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limit = MathF.Min(limit + (1 - limit) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limit;
        }
    }

    private void Start(Voice voice, Soundscape soundscape)
    {
        var clip = voice.Clip;
        if (voice.WasStopped)
            return;
        if (!clip.IsReady)
        {
            late.Add(voice);
            if (requested.Add(clip))
                Synthesise(clip);
            return;
        }

        // A short sound that was made a little late is still played whole. One far behind joins in where it should be.
        const float Forgivable = 0.3f;
        var skipped = late.Remove(voice) && voice.Elapsed > Forgivable ? voice.Elapsed : 0;
        var channel = playing[voice] = new Channel(clip.Pcm, voice.Loops, skipped * clip.Rate, clip.Rate);
        Set(channel, voice, soundscape);
        lock (gate)
            channels.Add(channel);
    }

    private void Set(Channel channel, Voice voice, Soundscape soundscape)
    {
        var heard = soundscape.Hear(voice);
        lock (gate)
            channel.Set(heard, voice.Pitch);
    }

    /// <summary>On a thread of its own, since the shared ones may all be busy baking light.</summary>
    private static void Synthesise(AudioClip clip) =>
        Task.Factory.StartNew(() => clip.Pcm, TaskCreationOptions.LongRunning);
}
