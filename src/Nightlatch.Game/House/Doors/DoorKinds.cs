using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>
/// Every kind of door, grate, leaf and drawer of the two houses: its clips and how long each takes, its tags, how it
/// gives way, what the hunters do at it and whether the use ray works it. Everybody else reads them from here.
/// </summary>
public static class DoorKinds
{
    // The Gaol's.

    public static readonly DoorKind Inner = new(
        Giving.ToPlayer,
        new("HouseDoorOpen", "innerdooropen", 0.6f),
        new("HouseDoorClose", "innerdoorclosed", 0.6f)
    )
    {
        Locked = ("HouseDoorLocked", 1f),
        ByHand = true,
    };

    public static readonly DoorKind GarbageDoor = new(
        Giving.ToPlayer,
        new("soprumsDoorOpen", "soprumopen", 0.6f),
        new("soprumsDoorClose", "soprumclosed", 0.6f)
    )
    {
        ByHand = true,
    };

    /// <summary>A cell's grate, which only the levers and the men move.</summary>
    public static readonly DoorKind Grate = new(
        Giving.Never,
        new("GallerDoorOpen", "gallerdooropen", 0.6f),
        new("GallerDoorClose", "gallerdoorclosed", 0.6f)
    )
    {
        Hunters = new(1f),
    };

    public static readonly DoorKind Locker = new(
        Giving.ToAll,
        new("LockerDoorOpen", "gardedooropen", 0.3f),
        new("LockerDoorClose", "gardedoorclosed", 0.2f)
    )
    {
        ByHand = true,
        Hunters = new(1.5f, HidingPlace: true),
    };

    /// <summary>A bent locker's door: once forced open it keeps no tag, so nobody can shut it again.</summary>
    public static readonly DoorKind StuckLocker = Locker with { Open = Locker.Open with { Tag = Tags.Untagged } };

    public static readonly DoorKind ClosetLeft = new(
        Giving.ToAll,
        new("ClosetDoorvOpen", "closetvopen", 1f),
        new("ClosetDoorvClose", "closetvclosed", 1f)
    )
    {
        ByHand = true,
    };

    public static readonly DoorKind ClosetRight = new(
        Giving.ToAll,
        new("ClosetDoorhOpen", "closethopen", 1f),
        new("ClosetDoorhClose", "closethclosed", 1f)
    )
    {
        ByHand = true,
    };

    public static readonly DoorKind UpperCupboard = new(
        Giving.ToAll,
        new("kitchenDoorOpen", "kitchendooropen", 0.5f),
        new("kitchenDoorClose", "kitchendoorclosed", 0.5f)
    )
    {
        ByHand = true,
    };

    public static readonly DoorKind LowerCupboard = new(
        Giving.ToAll,
        new("kitchenDoorNereOpen", "kitchendoornereopen", 0.5f),
        new("kitchenDoorNereClose", "kitchendoornereclosed", 0.5f)
    )
    {
        ByHand = true,
    };

    public static readonly DoorKind Drawer = new(
        Giving.Always,
        new("drawerOut", "drawerout", 0.5f),
        new("drawerIn", "drawerin", 0.5f)
    )
    {
        ByHand = true,
    };

    // The Old House's.

    public static readonly DoorKind OldInner = new(
        Giving.ToPlayer,
        new("HouseDoorOpen", "innerdoorOpen", 0.6f),
        new("HouseDoorClose", "innerdoorClosed", 0.6f)
    )
    {
        Locked = ("HouseDoorLocked", 1f),
        ByHand = true,
        Hunters = new(2f),
    };

    /// <summary>The heavy door, which swings slower.</summary>
    public static readonly DoorKind SecurityDoor = OldInner with
    {
        Open = OldInner.Open with { Seconds = 1f },
        Close = OldInner.Close with { Seconds = 1f },
    };

    /// <summary>The back door, which locks itself each time it shuts.</summary>
    public static readonly DoorKind BackDoor = new(
        Giving.ToPlayer,
        OldInner.Open with
        {
            Seconds = 1f,
        },
        OldInner.Close with
        {
            Tag = Door.LockedTag,
            Seconds = 1f,
        }
    )
    {
        Locked = (OldInner.Locked!.Value.Clip, 1.3f),
    };

    public static readonly DoorKind OldDoor = new(
        Giving.ToPlayer,
        new("InnerdoorOpen", "doorOpen", 2f),
        new("InnerdoorClose", "doorClosed", 2f)
    )
    {
        ByHand = true,
        Hunters = new(2f),
    };

    public static readonly DoorKind LeftOldDoor = new(
        Giving.ToPlayer,
        new("InnerdoorLeftOpen", "doorLeftOpen", 2f),
        new("InnerdoorLeftClose", "doorLeftClosed", 2f)
    )
    {
        ByHand = true,
        Hunters = new(2f),
    };

    public static readonly DoorKind SmallDoor = new(
        Giving.ToPlayer,
        new("SmallDoorOpen", "smalldoorOpen", 1f),
        new("SmallDoorClose", "smalldoorClosed", 1f)
    )
    {
        Locked = ("SmallDoorLocked", 1f),
        ByHand = true,
        Hunters = new(2f),
    };

    public static readonly DoorKind ShowerLeft = new(
        Giving.ToPlayer,
        new("DCdoorLopen", "cabinLopen", 1f),
        new("DCdoorLclose", "cabinLclose", 1f)
    )
    {
        ByHand = true,
        Hunters = new(2f),
    };

    public static readonly DoorKind ShowerRight = new(
        Giving.ToPlayer,
        new("DCdoorRopen", "cabinRopen", 1f),
        new("DCdoorRClose", "cabinRclose", 1f)
    )
    {
        ByHand = true,
        Hunters = new(2f),
    };

    public static readonly DoorKind Cabinet = new(
        Giving.ToAll,
        new("CabinetDoorOpen", "cabinetdooropen", 0.5f),
        new("CabinetDoorClose", "cabinetdoorclosed", 0.5f)
    )
    {
        ByHand = true,
    };

    /// <summary>The tall cupboard that keeps cold.</summary>
    public static readonly DoorKind Icebox = new(
        Giving.ToAll,
        new("WardrobeOpen", "lockerdooropen", 0.5f),
        new("WardrobeClose", "lockerdoorclosed", 0.5f)
    )
    {
        ByHand = true,
    };

    public static readonly DoorKind ChestDrawer = new(
        Giving.Always,
        new("drawerOpen", "draweropen", 0.5f),
        new("drawerClose", "drawerclosed", 0.5f)
    )
    {
        ByHand = true,
    };

    public static readonly DoorKind Wardrobe = new(
        Giving.ToPlayer,
        new("GarderobOpen", "gardedooropen", 0.5f),
        new("GarderobClose", "gardedoorclosed", 0.5f)
    )
    {
        ByHand = true,
        Hunters = new(2f, HidingPlace: true),
    };

    public static readonly DoorKind KitchenCupboard = new(
        Giving.ToAll,
        new("KitchenDoorOpen", "kitchendoorOpen", 0.4f),
        new("KitchenDoorClose", "kitchendoorclosed", 0.4f)
    )
    {
        ByHand = true,
        SwingSeconds = 0.45f,
    };

    public static readonly DoorKind Vitrine = new(
        Giving.ToAll,
        new("VitrindoorHallOpen", "vitrindoorRopen", 1f),
        new("VitrindoorHallClose", "vitrindoorRclosed", 1f)
    )
    {
        ByHand = true,
    };

    /// <summary>The old wing's wardrobe, whose doors shut on whoever walks in. They keep no tag while open.</summary>
    public static readonly DoorKind ArmoireLeft = Untagged(
        new("VgarderobDoorOpen", Tags.Untagged, 0.6f),
        new("VgarderobDoorClose", "garderobDoorV", 0.6f)
    );

    /// <inheritdoc cref="ArmoireLeft"/>
    public static readonly DoorKind ArmoireRight = Untagged(
        new("HgarderobDoorOpen", Tags.Untagged, 0.6f),
        new("HgarderobDoorClose", "garderobDoorH", 0.6f)
    );

    // Lids that open once and stay open, with no door of their own: the closed tag is the one they wait under.

    public static readonly DoorKind Microwave = Untagged(
        new("microDoorOpen", Tags.Untagged, 0.4f),
        new("microDoorClose", "microdoor", 0.4f)
    );

    public static readonly DoorKind PianoLid = Untagged(
        new("pianoOpen", Tags.Untagged, 0.7f),
        new("pianoClose", "pianolucka", 0.7f)
    );

    public static readonly DoorKind ClockCase = Untagged(
        new("klockLuckaOpen", Tags.Untagged, 0.6f),
        new("klockLuckaClose", "klocklucka", 0.6f)
    );

    public static readonly DoorKind MirrorCabinet = Untagged(
        new("badrumsSkopOpen", Tags.Untagged, 0.5f),
        new("badrumsSkopClose", "badrumsskop", 0.5f)
    );

    /// <summary>What the Gaol's use ray and its men go by.</summary>
    public static readonly DoorKind[] Gaol =
    [
        Inner,
        GarbageDoor,
        Grate,
        Locker,
        ClosetLeft,
        ClosetRight,
        UpperCupboard,
        LowerCupboard,
        Drawer,
    ];

    /// <summary>What the Old House's use ray and its hunters go by.</summary>
    public static readonly DoorKind[] OldHouse =
    [
        OldInner,
        SmallDoor,
        OldDoor,
        LeftOldDoor,
        Icebox,
        Cabinet,
        Vitrine,
        Wardrobe,
        KitchenCupboard,
        ChestDrawer,
        ShowerLeft,
        ShowerRight,
    ];

    private static DoorKind Untagged(Swing open, Swing close) => new(Giving.ToAll, open, close);
}
