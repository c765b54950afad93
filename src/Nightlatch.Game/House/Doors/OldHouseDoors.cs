using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A room door of the Old House.</summary>
public abstract class OldHouseDoor(DoorKind kind) : Door(kind)
{
    protected override bool Practice => Preferences.HouseADifficulty() == Difficulty.Practice;

    protected static DoorKind Inner(float seconds) =>
        new(
            Giving.ToPlayer,
            new("HouseDoorOpen", "innerdoorOpen", seconds),
            new("HouseDoorClose", "innerdoorClosed", seconds)
        )
        {
            Locked = ("HouseDoorLocked", 1f),
        };
}

/// <summary>An ordinary inner door.</summary>
public sealed class OpenCloseDoorVind() : OldHouseDoor(Inner(0.6f));

/// <summary>The door to the back yard, which has no lock. A baby that crawls up to it pushes it open.</summary>
public sealed class openCloseBackyardDoor() : OldHouseDoor(Inner(0.6f) with { Locked = null })
{
    public const string BabyTag = "Baby";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(BabyTag) && !DoorMoving && !DoorOpen)
            Open();
    }
}

/// <summary>The heavy door that locks itself until the security key has opened it.</summary>
public sealed class OpenCloseSecDoor() : OldHouseDoor(Inner(1f))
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
public sealed class OpenCloseOldDoor()
    : OldWingDoor(new(Giving.ToPlayer, new("InnerdoorOpen", "doorOpen", 2f), new("InnerdoorClose", "doorClosed", 2f)));

/// <summary>The same, hung on the left.</summary>
public sealed class OpenCloseLeftOldDoor()
    : OldWingDoor(
        new(
            Giving.ToPlayer,
            new("InnerdoorLeftOpen", "doorLeftOpen", 2f),
            new("InnerdoorLeftClose", "doorLeftClosed", 2f)
        )
    );

/// <summary>The shed's small door.</summary>
public sealed class OpenCloseSmallDoors()
    : OldHouseDoor(
        new(Giving.ToPlayer, new("SmallDoorOpen", "smalldoorOpen", 1f), new("SmallDoorClose", "smalldoorClosed", 1f))
        {
            Locked = ("SmallDoorLocked", 1f),
        }
    )
{
    public override string Thing => "the shed door";
}

/// <summary>The shower cabin's left door.</summary>
public sealed class openCloseDuschkabinL()
    : Door(new(Giving.ToPlayer, new("DCdoorLopen", "cabinLopen", 1f), new("DCdoorLclose", "cabinLclose", 1f)))
{
    public override string Thing => "the shower door";
}

/// <summary>The shower cabin's right door.</summary>
public sealed class openCloseDuschkabinR()
    : Door(new(Giving.ToPlayer, new("DCdoorRopen", "cabinRopen", 1f), new("DCdoorRClose", "cabinRclose", 1f)))
{
    public override string Thing => "the shower door";
}

/// <summary>A cabinet's door.</summary>
public sealed class openCloseCabinetdoor()
    : Door(
        new(
            Giving.ToAll,
            new("CabinetDoorOpen", "cabinetdooropen", 0.5f),
            new("CabinetDoorClose", "cabinetdoorclosed", 0.5f)
        )
    )
{
    public override string Thing => "the cabinet";
}

/// <summary>A tall cupboard's door.</summary>
public sealed class OpenCloseKyl()
    : Door(
        new(Giving.ToAll, new("WardrobeOpen", "lockerdooropen", 0.5f), new("WardrobeClose", "lockerdoorclosed", 0.5f))
    )
{
    public override string Thing => "the cupboard";
}

/// <summary>A drawer.</summary>
public sealed class OpenCloseLoda1()
    : Door(new(Giving.Always, new("drawerOpen", "draweropen", 0.5f), new("drawerClose", "drawerclosed", 0.5f)))
{
    public override string Thing => "the drawer";
}

/// <summary>A wardrobe's door.</summary>
public sealed class WardrobeDoor()
    : Door(
        new(Giving.ToPlayer, new("GarderobOpen", "gardedooropen", 0.5f), new("GarderobClose", "gardedoorclosed", 0.5f))
    )
{
    public override string Thing => "the wardrobe";
}

/// <summary>A kitchen cupboard's door.</summary>
public sealed class KitchenCupboardDoor()
    : Door(
        new(
            Giving.ToAll,
            new("KitchenDoorOpen", "kitchendoorOpen", 0.4f),
            new("KitchenDoorClose", "kitchendoorclosed", 0.4f)
        )
    )
{
    public override string Thing => "the cupboard";
}

/// <summary>A display cabinet's door.</summary>
public sealed class openCloseVitrindoorR()
    : Door(
        new(
            Giving.ToAll,
            new("VitrindoorHallOpen", "vitrindoorRopen", 1f),
            new("VitrindoorHallClose", "vitrindoorRclosed", 1f)
        )
    )
{
    public override string Thing => "the display cabinet";
}

/// <summary>
/// The back door, on a night latch: it opens from inside without a key, swings shut by itself and locks again. It is
/// hung like the house's other doors, so that an old person who finds it in his way opens it with his key.
/// </summary>
public sealed class OpenCloseBackdoor()
    : Door(
        new(Giving.ToPlayer, new("HouseDoorOpen", "innerdoorOpen", 1f), new("HouseDoorClose", LockedTag, 1f))
        {
            Locked = ("HouseDoorLocked", 1.3f),
        }
    )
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
