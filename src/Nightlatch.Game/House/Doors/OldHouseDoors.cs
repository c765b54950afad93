using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A room door of the Old House.</summary>
public abstract class OldHouseDoor(DoorKind kind) : Door(kind)
{
    protected override bool Practice => Preferences.HouseADifficulty() == Difficulty.Practice;
}

/// <summary>An ordinary inner door.</summary>
public sealed class OpenCloseDoorVind() : OldHouseDoor(DoorKinds.OldInner);

/// <summary>The door to the back yard, which has no lock. A baby that crawls up to it pushes it open.</summary>
public sealed class openCloseBackyardDoor() : OldHouseDoor(DoorKinds.OldInner with { Locked = null })
{
    public const string BabyTag = "Baby";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(BabyTag) && !DoorMoving && !DoorOpen)
            Open();
    }
}

/// <summary>The heavy door that locks itself until the security key has opened it.</summary>
public sealed class OpenCloseSecDoor() : OldHouseDoor(DoorKinds.SecurityDoor)
{
    /// <summary>The tag it takes when it has shut.</summary>
    public string tagName = LockedTag;

    protected override string ClosedTag => tagName;
}

/// <summary>A slow door of the old wing, which may be blocked from behind.</summary>
public abstract class OldWingDoor(DoorKind kind) : OldHouseDoor(kind)
{
    public const string BlockedTag = "doorLockedNoKey";

    public bool DoorBlocked;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (DoorBlocked)
            Owner.Tag = BlockedTag;
    }
}

/// <summary>One that is hung on the right.</summary>
public sealed class OpenCloseOldDoor() : OldWingDoor(DoorKinds.OldDoor);

/// <summary>The same, hung on the left.</summary>
public sealed class OpenCloseLeftOldDoor() : OldWingDoor(DoorKinds.LeftOldDoor);

/// <summary>The shed's small door.</summary>
public sealed class OpenCloseSmallDoors() : OldHouseDoor(DoorKinds.SmallDoor)
{
    public override string Thing => "the shed door";
}

/// <summary>The shower cabin's left door.</summary>
public sealed class openCloseDuschkabinL() : Door(DoorKinds.ShowerLeft)
{
    public override string Thing => "the shower door";
}

/// <summary>The shower cabin's right door.</summary>
public sealed class openCloseDuschkabinR() : Door(DoorKinds.ShowerRight)
{
    public override string Thing => "the shower door";
}

/// <summary>A cabinet's door.</summary>
public sealed class openCloseCabinetdoor() : Door(DoorKinds.Cabinet)
{
    public override string Thing => "the cabinet";
}

/// <summary>A tall cupboard's door.</summary>
public sealed class OpenCloseKyl() : Door(DoorKinds.Icebox)
{
    public override string Thing => "the cupboard";
}

/// <summary>A drawer.</summary>
public sealed class OpenCloseLoda1() : Door(DoorKinds.ChestDrawer)
{
    public override string Thing => "the drawer";
}

/// <summary>A wardrobe's door.</summary>
public sealed class WardrobeDoor() : Door(DoorKinds.Wardrobe)
{
    public override string Thing => "the wardrobe";
}

/// <summary>A kitchen cupboard's door.</summary>
public sealed class KitchenCupboardDoor() : Door(DoorKinds.KitchenCupboard)
{
    public override string Thing => "the cupboard";
}

/// <summary>A display cabinet's door.</summary>
public sealed class openCloseVitrindoorR() : Door(DoorKinds.Vitrine)
{
    public override string Thing => "the display cabinet";
}

/// <summary>
/// The back door, on a night latch: it opens from inside without a key, swings shut by itself and locks again. It is
/// hung like the house's other doors, so that an old person who finds it in his way opens it with his key.
/// </summary>
public sealed class OpenCloseBackdoor() : Door(DoorKinds.BackDoor)
{
    public override string Thing => "the back door";

    private const float OpenSeconds = 3f;

    /// <summary>From the door into the house, where its latch is.</summary>
    public Vector3 inward;

    public bool OpensFrom(Vector3 point) => Vector3.Dot(point - leaf.Bounds.Center, inward) > 0;

    protected override void OnSwing()
    {
        StopRoutines();
        if (DoorOpen)
            RunAfter(Kind.Open.Seconds + OpenSeconds, Close);
    }
}
