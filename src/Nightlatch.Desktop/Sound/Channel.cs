namespace Nightlatch.Desktop.Sound;

/// <summary>One voice on its way to the speakers: its place in the clip, and levels that glide so as never to click.</summary>
/// <param name="rate">The clip's samples a second, which are read faster or slower to suit the speakers.</param>
internal sealed class Channel(short[] samples, bool loops, double position, int rate = AudioClip.SampleRate)
{
    private readonly double stride = (double)rate / AudioClip.SampleRate;

    /// <summary>The share of the way to a new level that is covered each sample: about 12 ms for most of it.</summary>
    private const float Glide = 0.004f;

    /// <summary>A wall turns quickly enough to be heard as the door swings, and slowly enough not to flutter.</summary>
    private const float WallGlide = 0.0003f;

    /// <summary>The filter's share through a wall: two poles at about 750 Hz.</summary>
    private const float ThroughWall = 0.1f;
    private const float Inaudible = 0.0002f;

    private Vector2 wanted;
    private Vector2 level;
    private float wantedOpenness;
    private float openness = -1;

    /// <summary>How far through the clip each frame of the speakers moves.</summary>
    private float pitch = (float)((double)rate / AudioClip.SampleRate);
    private float once;
    private float twice;
    private bool stopping;

    public bool IsOver { get; private set; }

    public void Set(Heard heard, float newPitch)
    {
        // Equal power, and never wholly in one ear: the head does not block that much.
        var (right, left) = MathF.SinCos((1 + 0.8f * Math.Clamp(heard.Pan, -1, 1)) * MathF.PI / 4);
        wanted = new Vector2(left, right) * (MathF.Sqrt(2) * heard.Gain);
        wantedOpenness = MathF.Pow(ThroughWall, heard.Muffling);
        pitch = (float)(MathF.Max(newPitch, 0) * stride);
        if (openness < 0)
            (level, openness) = (position == 0 ? wanted : Vector2.Zero, wantedOpenness);
    }

    public void Stop() => (wanted, stopping) = (Vector2.Zero, true);

    public void AddTo(Span<Vector2> frames)
    {
        IsOver |= samples.Length == 0;
        if (wanted.X + wanted.Y + level.X + level.Y < Inaudible)
        {
            position += pitch * frames.Length;
            IsOver |= stopping || !loops && position >= samples.Length;
            return;
        }

        for (var i = 0; i < frames.Length && !IsOver; i++, position += pitch)
        {
            if (position >= samples.Length)
            {
                IsOver = !loops;
                position %= samples.Length;
                if (IsOver)
                    return;
            }
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[loops ? 0 : index];
            var sample = float.Lerp(samples[index], next, (float)(position - index)) / AudioClip.FullScale;
            // The tiny offset keeps a silent stretch from sinking into denormal numbers, which are slow.
            once += (sample + 1e-15f - once) * openness;
            twice += (once - twice) * openness;
            openness += (wantedOpenness - openness) * WallGlide;
            level += (wanted - level) * Glide;
            frames[i] += level * twice;
        }
    }
}
