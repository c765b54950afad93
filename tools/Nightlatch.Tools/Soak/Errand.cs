namespace Nightlatch.Tools.Soak;

/// <summary>
/// What a hunter has been after since he was last let be, and when he last got somewhere: nearer a goal than he ever
/// was, or there. A new goal is not in itself a step, so that one who paces between two, or gives up on one after
/// another, is seen. A goal that he has reached and left is forgotten, so that the next walk there counts afresh: a
/// round that comes back to the same waypoint is getting somewhere all the way.
/// </summary>
public sealed class Errand(double since)
{
    /// <summary>Nearer a goal than he ever was by this much is getting somewhere.</summary>
    private const float Step = 0.5f;

    private readonly Dictionary<Goal, float> nearest = [];

    /// <summary>The player while he follows him, and otherwise a place.</summary>
    public readonly record struct Goal(bool Follows, Vector3 At);

    public double Since { get; private set; } = since;

    /// <summary>How many goals he has set off for.</summary>
    public int Goals { get; private set; }

    /// <summary>Where he was when he last covered ground after the player.</summary>
    public Vector3 Mark { get; set; }

    /// <summary>His goal at the last look, and how far he then had to go.</summary>
    private (Goal Goal, float Left)? last;

    /// <param name="left">How far he has still to go.</param>
    /// <param name="arrival">Within this much he is there.</param>
    /// <param name="arrivalSinceLast">
    /// Within this much at the last look, he may have got there and set off again before this one.
    /// </param>
    /// <param name="gaining">He has covered ground after the player.</param>
    public void Look(Goal goal, float left, float arrival, float arrivalSinceLast, bool gaining, double now)
    {
        var there = left <= arrival;
        if (last is { } before && before.Goal != goal && before.Left <= arrivalSinceLast)
        {
            there = true;
            nearest.Remove(before.Goal);
        }
        last = (goal, left);
        if (!nearest.TryGetValue(goal, out var best))
        {
            nearest[goal] = best = left;
            Goals++;
        }
        if (left < best - Step || there || gaining)
            (nearest[goal], Since) = (MathF.Min(left, best), now);
    }
}
