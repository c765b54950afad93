using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>What a use ray knows, what its button says there, and what a press does to it.</summary>
public sealed record UseCase(Match Match, Action<SceneObject> Act, Func<SceneObject, Prompt> Says) : IMatchRow
{
    public UseCase(Match match, Action<SceneObject> act, Prompt says)
        : this(match, act, _ => says) { }

    /// <summary>A door, drawer or cupboard says for itself whether it opens or shuts.</summary>
    public static Prompt Leaf(SceneObject leaf) => leaf.TryGet<Door>()?.Says ?? Prompt.Open("the door");

    /// <summary>A leaf of that kind opens where it is shut and shuts where it is open.</summary>
    public static UseCase[] Leaves(DoorKind kind) =>
        [Plays(kind.Close.Tag, kind.Open.Clip), Plays(kind.Open.Tag, kind.Close.Clip)];

    private static UseCase Plays(string tag, string clip) =>
        new(Match.Tag(tag), leaf => leaf.Get<AnimationPlayer>().Play(clip), Leaf);
}
