namespace Nightlatch.Engine.Audio;

/// <summary>How a voice reaches the listener. Pan runs from -1, left, to 1; muffling from 0, clear, to 1.</summary>
public readonly record struct Heard(float Gain, float Pan, float Muffling);

/// <summary>Everything that sounds in a scene, and how it is heard from the main camera.</summary>
public sealed class Soundscape(Scene scene)
{
    public const float UsualRange = 60f;

    /// <summary>Within this many units a sound is at full volume, and drifts to the middle as it comes closer.</summary>
    private const float NearDistance = 4f;

    /// <summary>A wall or a shut door takes about 8 dB off a sound, and the mixer's filter takes most of its highs.</summary>
    private const float GainThroughWall = 0.4f;

    /// <summary>A sound's own object, or the floor under it, is not a wall.</summary>
    private const float OwnBulk = 1.5f;

    private readonly List<Voice> voices = [];

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a clip once at a fixed point.</summary>
    public void PlayAt(AudioClip clip, Vector3 position, float volume = 1) =>
        Start(new(clip, null, volume, loops: false) { FixedPosition = position });

    public Heard Hear(Voice voice)
    {
        var gain = voice.Volume * scene.Host.Volume;
        if (voice.Source is { Positional: false } || scene.MainCamera?.Owner is not { } ear)
            return new(gain, 0, 0);

        var toVoice = voice.Position - ear.Position;
        var distance = toVoice.Length();
        var range = voice.Source?.Range ?? UsualRange;
        gain *=
            MathF.Pow(NearDistance / MathF.Max(distance, NearDistance), 0.8f)
            * (1 - Maths.SmoothStep(range / 2, range, distance));
        var pan = Vector3.Dot(toVoice, ear.Right) / MathF.Max(distance, NearDistance);
        var walled =
            gain > 0
            && distance > OwnBulk
            && scene.Physics.Raycast(ear.Position, toVoice, out _, distance - OwnBulk, Layers.Opaque, solidsOnly: true);
        return walled ? new(gain * GainThroughWall, pan, 1) : new(gain, pan, 0);
    }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void Silence(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source)
                voice.Stop();
    }

    internal void Advance()
    {
        var seconds = scene.Host.AudioPaused ? 0 : scene.Host.UnscaledDeltaTime;
        foreach (var voice in voices)
        {
            // Tested before the clock moves, so that even the shortest clip is in the list when the speakers look.
            if (!voice.Loops && voice.Elapsed >= voice.Clip.Seconds)
                voice.End();
            voice.Elapsed += seconds * voice.Pitch;
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
