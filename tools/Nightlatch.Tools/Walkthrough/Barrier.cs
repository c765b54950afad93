namespace Nightlatch.Tools.Walkthrough;

/// <summary>One line of a house's table of needs: something that keeps the player from things until it is dealt with.</summary>
/// <param name="Guards">Whether a thing, where it is now, lies behind it.</param>
/// <param name="Open">Deals with it. Whatever that takes is asked of the planner in turn.</param>
public sealed record Barrier(string Name, Func<SceneObject, bool> Guards, Func<bool> IsOpen, Action Open)
{
    /// <summary>It shuts off a part of the house, and is not just a lid on one thing.</summary>
    public bool IsArea { get; init; }
}
