using Nightlatch.Game.Escape;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>How the pilot manages one hand and two pockets: it fetches what it needs, and never lets a treasure go.</summary>
public sealed class Pockets(Pilot pilot, Planner planner)
{
    private const int MostTries = 3;

    private readonly InventorySystem inventory = pilot.Scene.Only<InventorySystem>();

    public bool Carries(ItemKind kind) => inventory.Carries(kind);

    /// <summary>Where an item lies, if it lies anywhere.</summary>
    public SceneObject? Find(ItemKind kind) =>
        PickUpRow
            .All.Where(row => row.Kind == kind)
            .Select(row =>
                row.Match.ByName ? pilot.Scene.Find(row.Match.Text) : pilot.Scene.FindWithTag(row.Match.Text)
            )
            .FirstOrDefault(item => item is not null);

    public void Fetch(ItemKind kind)
    {
        if (Carries(kind))
            return;
        planner.Errand(
            $"fetch {kind}",
            () =>
            {
                for (var tries = 0; !Carries(kind); tries++)
                {
                    if (tries == MostTries || Find(kind) is not { } item)
                        throw new StuckException("It is not to be had.");
                    pilot.TryUntil(() => item.TryGet<RigidBody>()?.IsResting != false, 3);
                    planner.Work(item, MakeRoom);
                }
            }
        );
    }

    public void Hold(ItemKind kind)
    {
        Fetch(kind);
        if (inventory.InHand != kind)
            pilot.Press(inventory.InPlace1 == kind ? Keys.Slot1 : Keys.Slot2);
    }

    /// <summary>Works a target with whichever of the items that it takes is the least trouble to get.</summary>
    public void UseOn(SceneObject target) => UseOn(target, target.Get<UseTarget>().Needs.MinBy(Trouble));

    public void UseOn(SceneObject target, ItemKind tool) => planner.Work(target, () => Hold(tool));

    /// <summary>0 for an item that is carried; otherwise the more, the more there is to open first.</summary>
    public int Trouble(ItemKind kind) =>
        Carries(kind) ? 0
        : Find(kind) is { } item ? 1 + planner.Trouble(item)
        : int.MaxValue;

    /// <summary>With full pockets, the next thing taken pushes out what is in the hand: see that it can be spared.</summary>
    public void MakeRoom()
    {
        if (inventory is not { InHand: { } hand, InPlace1: { } first, InPlace2: { } second })
            return;
        var spare = ((ItemKind[])[hand, first, second]).MinBy(Worth);
        if (spare != hand)
            pilot.Press(spare == first ? Keys.Slot1 : Keys.Slot2);
    }

    private static int Worth(ItemKind kind) =>
        CheckExitDoors.Treasures.Contains(kind) ? 3
        : kind == ItemKind.crowbar ? 2
        : kind is ItemKind.screwdriver or ItemKind.hammer ? 1
        : 0;
}
