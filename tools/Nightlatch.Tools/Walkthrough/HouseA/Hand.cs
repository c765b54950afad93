using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>How the pilot manages with one hand: it fetches each thing as it is needed, from wherever it was dropped.</summary>
public sealed class Hand(Pilot pilot, Planner planner)
{
    private const int MostTries = 3;

    private readonly InventoryController inventory = pilot.Scene.Only<InventoryController>();

    /// <summary>Where an item lies, if it lies anywhere.</summary>
    public SceneObject? Find(HandItem kind) => pilot.Scene.FindWithTag(kind.Tag);

    public void Hold(HandItem kind)
    {
        if (inventory.Holds(kind))
            return;
        planner.Errand(
            $"fetch {kind.Tag}",
            () =>
            {
                for (var tries = 0; !inventory.Holds(kind); tries++)
                {
                    if (tries == MostTries || Find(kind) is not { } item)
                        throw new StuckException("It is not to be had.");
                    pilot.TryUntil(() => item.TryGet<RigidBody>()?.IsResting != false, 3);
                    planner.Work(item);
                }
            }
        );
    }

    /// <summary>Works a target once, with the first of the items that it takes which is still about.</summary>
    public void UseOn(HandTarget target)
    {
        var tool = target.Needs.FirstOrDefault(kind => inventory.Holds(kind) || Find(kind) is not null);
        if (tool is null && target.Needs.Count > 0)
            throw new StuckException($"Nothing is left for {target.Owner.Path}.");
        planner.Work(target.Owner, tool is null ? null : () => Hold(tool));
    }

    /// <summary>Works every target of a kind that this game has, until none is offered any more.</summary>
    public void Finish<T>(Func<T, bool>? which = null)
        where T : HandTarget
    {
        foreach (var target in pilot.Scene.All<T>().Where(which ?? (_ => true)).ToList())
            for (var tries = 0; target is { IsLive: true, IsOffered: true }; tries++)
            {
                if (tries == MostTries + target.Needs.Count)
                    throw new StuckException($"{target.Owner.Path} does not give.");
                planner.Errand($"work {target.Owner.Path}", () => UseOn(target));
            }
    }
}
