using Nightlatch.Game.Escape;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>How the pilot manages one hand and two pockets: it fetches what it needs, and never lets a treasure go.</summary>
public sealed class Pockets(Pilot pilot, Planner planner)
{
    private const int MostTries = 3;

    /// <summary>A cupboard further than this is no help against men on their way at a run.</summary>
    private const float NoiseHideStrides = 16;

    /// <summary>Long enough for a man from the other end of the house to come and look about him.</summary>
    private const float ComingSeconds = 20;

    /// <summary>He comes out once nobody has been heard or seen within so far for so long.</summary>
    private const float Earshot = 20;

    /// <summary>Longer than the longest search: a man who has come to look about him stands silent meanwhile.</summary>
    private const float QuietSeconds = 13;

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
                    var dropping = HandsFull;
                    planner.Work(item, MakeRoom);
                    if (dropping && LiesLow)
                        LieLow();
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

    /// <summary>Whether, having let a thing fall, he hides from the men whom its noise brings.</summary>
    public bool LiesLow { get; set; }

    private bool HandsFull => inventory is { InHand: not null, InPlace1: not null, InPlace2: not null };

    /// <summary>
    /// A thing that falls to the floor brings both men running to where it lies: he shuts himself in a cupboard near by
    /// until they have come, looked about them and gone.
    /// </summary>
    private void LieLow()
    {
        var (since, lastNear) = (pilot.Seconds, pilot.Seconds);
        pilot.Legs.HideNearby(
            NoiseHideStrides,
            () =>
            {
                if (
                    pilot
                        .Lookout.Within(pilot.FrameSeconds)
                        .Any(each => Vector3.Distance(each.Position, pilot.Feet) < Earshot)
                )
                    lastNear = pilot.Seconds;
                return pilot.Seconds - since > ComingSeconds && pilot.Seconds - lastNear > QuietSeconds;
            }
        );
    }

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
