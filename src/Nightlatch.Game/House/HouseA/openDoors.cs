using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The Old House's use ray: works the door, lid or switch in view when the open button is pressed.</summary>
public sealed class openDoors : LookRay
{
    public const string PlayerLockedTag = "playerLockedDoor";
    public const string BlockedTag = "vinddoorblocked";
    public const string LatchedText = "It has locked itself. The latch is on the inside.";

    /// <summary>The request, which lapses at once if there is nothing to act on.</summary>
    public bool openTheDoor;
    public PromptButton openDoorButton;

    /// <summary>The player stands at the window, inside or outside.</summary>
    public bool canJumpOut;
    public bool canJumpIn;

    [FromScene]
    public InventoryController inventory;

    private bool checkBlockedDoor;

    public openDoors() => reach = 4;

    /// <summary>Doors and drawers notice their own clips, and see to their sounds and tags themselves.</summary>
    public UseCase[] Leaves =>
        field ??= [
            new(Match.Tag(Door.LockedTag), TryLockedDoor, LockedDoorSays),
            new(Match.Tag(PlayerLockedTag), TryPlayerLockedDoor, HeldDoorSays),
            new(Match.Tag(BlockedTag), TryBlockedDoor, _ => Prompt.Lacking(Prompt.Open("the door"), "it is barred")),
            new(Match.Tag(UseRemote.LockedTag), TryShedDoor, ShedDoorSays),
            .. DoorKinds.OldHouse.Where(kind => kind.ByHand).SelectMany(UseCase.Leaves),
        ];

    protected override void OnFrame()
    {
        var hit = IsSuspended ? null : Aim();
        var leaf = Match.First(Leaves, hit);
        var device = hit?.TryGet<Usable>() is { IsOffered: true } offered ? offered : null;
        if ((leaf?.Says(hit!) ?? device?.Says) is { } says)
            openDoorButton.Show(says, hit);
        else
            openDoorButton.Hide();
        if (!Consume(ref openTheDoor))
            return;
        if (leaf is not null)
            leaf.Act(hit!);
        else
            device?.Work();
    }

    private static void Rattle(SceneObject door) =>
        door.Get<AnimationPlayer>().Play(DoorKinds.OldInner.Locked!.Value.Clip);

    /// <summary>
    /// The security door is unlocked by its key, the back door only opened from inside: each says so before it is
    /// tried, as a lock that wants a tool does.
    /// </summary>
    private Prompt LockedDoorSays(SceneObject door) =>
        door.TryGet<OpenCloseBackdoor>() is { } backDoor
            ? backDoor.OpensFrom(SeeRay.Position)
                ? UseCase.Leaf(door)
                : Prompt.Lacking(Prompt.Open("the back door"), "it is latched on the inside")
            : inventory.Holds(HandItem.securityKey)
                ? Prompt.Fit("Unlock the door")
                : Prompt.Lacking(Prompt.Open("the door"), "needs the security key");

    /// <summary>A door held from elsewhere says what opens it; one held by the player's own lock looks as any other.</summary>
    private static Prompt HeldDoorSays(SceneObject door) =>
        door.TryGet<HeldBy>() is { } held ? Prompt.Lacking(Prompt.Open("the door"), held.Wants) : UseCase.Leaf(door);

    /// <summary>Held by the player's own lock, on this side of it or the other.</summary>
    private void TryPlayerLockedDoor(SceneObject door)
    {
        Rattle(door);
        var hasp = door.InChildren<PlaceDoorLock>().FirstOrDefault();
        inventory.Tell(hasp?.TriedFrom(SeeRay.Position) ?? door.TryGet<HeldBy>()?.Hint ?? "It is locked.");
    }

    private void TryLockedDoor(SceneObject door)
    {
        if (door.TryGet<OpenCloseBackdoor>() is not { } backDoor)
            TrySecurityDoor(door);
        else if (backDoor.OpensFrom(SeeRay.Position))
            backDoor.Open();
        else
        {
            Rattle(door);
            inventory.Tell(LatchedText);
        }
    }

    private void TrySecurityDoor(SceneObject door)
    {
        if (!inventory.Holds(HandItem.securityKey))
        {
            Rattle(door);
            inventory.Tell(NeedTexts.NeedsecurityKeyText);
            return;
        }
        var securityDoor = door.Get<OpenCloseSecDoor>();
        securityDoor.tagName = securityDoor.Kind.Close.Tag;
        securityDoor.Open();
    }

    private static Prompt ShedDoorSays(SceneObject door) =>
        Prompt.Lacking(UseCase.Leaf(door), "its lock opens by remote control");

    private void TryShedDoor(SceneObject door)
    {
        door.Get<AnimationPlayer>().Play(DoorKinds.SmallDoor.Locked!.Value.Clip);
        inventory.Tell("This lock opens by remote control.");
    }

    private void TryBlockedDoor(SceneObject door)
    {
        Rattle(door);
        if (checkBlockedDoor)
            return;
        checkBlockedDoor = true;
        inventory.Tell(NeedTexts.doorBlockedText);
    }
}
