namespace Nightlatch.Game.Common;

/// <summary>Counts the three seconds for which a hint stays on the screen.</summary>
public sealed class HintTimer
{
    public const float Seconds = 3f;

    private float textTimer;

    public bool Running { get; private set; }

    /// <summary>Counts from the beginning, so that a new hint gets its whole time.</summary>
    public void Start() => (Running, textTimer) = (true, 0);

    /// <returns>True once, in the frame in which the time runs out.</returns>
    public bool Tick(float seconds)
    {
        if (!Running)
            return false;
        textTimer += seconds;
        Running = textTimer <= Seconds;
        return !Running;
    }
}
