using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>
/// Whether the house can still be won as it stands: every target that still wants an item has one of its items to be
/// had, carried or lying where the walkthrough's planner can get at it, either in reach of the legs or behind something
/// that it knows how to open. It only looks, and changes nothing in the game.
/// </summary>
public sealed class Prospects(Playthrough game)
{
    /// <summary>
    /// The player is not shut in somewhere from which the walkthrough first gets out and then plans, as the Gaol's
    /// cage: from in there nothing is in reach.
    /// </summary>
    public bool IsFree => game.Scene.All<OpenDoorsSystem>() is not [{ playerBurTrigger.Active: true }, ..];

    /// <summary>What can no longer be done, and why; null while every target can still be worked.</summary>
    public string? Lost() =>
        game switch
        {
            OldHousePlaythrough a => Lost(a),
            GaolPlaythrough b => Lost(b),
            _ => throw new InvalidOperationException("A house without a table of needs."),
        };

    private static string? Lost(OldHousePlaythrough game) =>
        Missing(
            game,
            from target in game.Scene.All<HandTarget>()
            where target is { IsLive: true, IsOffered: true, Needs.Count: > 0 }
            select (
                target.Owner,
                target.Needs.Select(kind =>
                    (kind.Tag, game.Scene.Only<InventoryController>().Holds(kind), game.Hand.Find(kind))
                )
            )
        );

    private static string? Lost(GaolPlaythrough game) =>
        Missing(
            game,
            from target in game.Scene.All<UseTarget>()
            where target is { IsLive: true, IsOffered: true, Needs.Count: > 0 }
            select (
                target.Owner,
                target.Needs.Select(kind =>
                    (kind.ToString(), game.Pockets.Carries(kind), game.Pockets.Find(kind) ?? Making(game, kind))
                )
            )
        );

    /// <summary>The plank is still nailed across the yard door, and is one once it is knocked off.</summary>
    private static SceneObject? Making(GaolPlaythrough game, ItemKind kind) =>
        kind == ItemKind.planka ? game.Scene.All<NailedPlank>().FirstOrDefault(plank => plank.IsOffered)?.Owner : null;

    private static string? Missing(
        Playthrough game,
        IEnumerable<(SceneObject Target, IEnumerable<(string Name, bool Carried, SceneObject? Lying)> Needs)> targets
    )
    {
        foreach (var (target, needs) in targets.ToList())
        {
            var each = needs.ToList();
            if (each.Exists(need => need.Carried || need.Lying is { } item && ToBeHad(game, item)))
                continue;
            var why = string.Join(
                "; ",
                each.Select(need =>
                    need.Lying is { } item
                        ? $"{need.Name} lies out of reach at {item.Position:F1} ({item.Path})"
                        : $"there is no {need.Name}"
                )
            );
            return $"{target.Path} can no longer be worked: {why}.";
        }
        return null;
    }

    /// <summary>On a hunter, still falling, behind a barrier, or in reach.</summary>
    private static bool ToBeHad(Playthrough game, SceneObject item) =>
        item.InParents<Hunter>() is not null
        || item.TryGet<RigidBody>() is { IsResting: false }
        || game.Planner.Trouble(item) > 0
        || game.Pilot.Legs.CanApproach(item);
}
