namespace Nightlatch.Engine.Scenes;

/// <summary>What a routine yields: how long to sleep, in scaled time. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds, IEnumerator<Wait>? routine) => (Duration, Routine) = (seconds, routine);

    internal float Duration { get; }
    internal IEnumerator<Wait>? Routine { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Runs another routine to its end as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(0, routine);
}
