using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>What a use ray knows, what its button says there, and what a press does to it.</summary>
public sealed record UseCase(Match Match, Action<SceneObject> Act, Func<SceneObject, Prompt> Says) : IMatchRow
{
    public UseCase(Match match, Action<SceneObject> act, Prompt says)
        : this(match, act, _ => says) { }

    /// <summary>A door, drawer or cupboard says for itself whether it opens or shuts.</summary>
    public static Prompt Leaf(SceneObject leaf) => leaf.TryGet<Door>()?.Says ?? Prompt.Open("the door");
}
