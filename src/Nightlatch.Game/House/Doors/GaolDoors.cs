using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A door that Bob and Buck open by walking up to it.</summary>
public abstract class PushDoor(DoorKind kind) : Door(kind)
{
    /// <summary>The volume in which they do so. It is there only while the door is shut.</summary>
    public SceneObject? doorTrigger;

    protected override bool Practice => Preferences.Difficulty() == Difficulty.Practice;

    protected override void OnSwing() => doorTrigger?.Active = false;

    protected override void OnShut() => doorTrigger?.Active = true;
}

/// <summary>An inner door.</summary>
public sealed class OpenCloseDoors()
    : PushDoor(
        new(
            Giving.ToPlayer,
            new("HouseDoorOpen", "innerdooropen", 0.6f),
            new("HouseDoorClose", "innerdoorclosed", 0.6f)
        )
        {
            Locked = ("HouseDoorLocked", 1f),
        }
    );

/// <summary>The garbage room's door.</summary>
public sealed class openCloseSoprumDoor()
    : PushDoor(
        new(Giving.ToPlayer, new("soprumsDoorOpen", "soprumopen", 0.6f), new("soprumsDoorClose", "soprumclosed", 0.6f))
    );

/// <summary>A cell's grate.</summary>
public sealed class OpenGallerDoors()
    : Door(
        new(
            Giving.Never,
            new("GallerDoorOpen", "gallerdooropen", 0.6f),
            new("GallerDoorClose", "gallerdoorclosed", 0.6f)
        )
    )
{
    public override string Thing => "the grate";

    protected override bool Practice => Preferences.Difficulty() == Difficulty.Practice;
}

/// <summary>A locker's door.</summary>
public sealed class OpenCloseGarde1() : Door(Locker)
{
    public override string Thing => "the locker";

    internal static readonly DoorKind Locker = new(
        Giving.ToAll,
        new("LockerDoorOpen", "gardedooropen", 0.3f),
        new("LockerDoorClose", "gardedoorclosed", 0.2f)
    );
}

/// <summary>A closet's left door.</summary>
public sealed class openCloseVitrindoorVRL()
    : Door(new(Giving.ToAll, new("ClosetDoorvOpen", "closetvopen", 1f), new("ClosetDoorvClose", "closetvclosed", 1f)))
{
    public override string Thing => "the closet";
}

/// <summary>A closet's right door.</summary>
public sealed class openCloseVitrindoorVRR()
    : Door(new(Giving.ToAll, new("ClosetDoorhOpen", "closethopen", 1f), new("ClosetDoorhClose", "closethclosed", 1f)))
{
    public override string Thing => "the closet";
}

/// <summary>A lower kitchen cupboard's door.</summary>
public sealed class OpenCloseKitchenDoor1()
    : Door(
        new(
            Giving.ToAll,
            new("kitchenDoorNereOpen", "kitchendoornereopen", 0.5f),
            new("kitchenDoorNereClose", "kitchendoornereclosed", 0.5f)
        )
    )
{
    public override string Thing => "the cupboard";
}

/// <summary>An upper kitchen cupboard's door.</summary>
public sealed class OpenCloseKitchenDoor2()
    : Door(
        new(
            Giving.ToAll,
            new("kitchenDoorOpen", "kitchendooropen", 0.5f),
            new("kitchenDoorClose", "kitchendoorclosed", 0.5f)
        )
    )
{
    public override string Thing => "the cupboard";
}

/// <summary>A drawer.</summary>
public sealed class OpenCloseLoda2()
    : Door(new(Giving.Always, new("drawerOut", "drawerout", 0.5f), new("drawerIn", "drawerin", 0.5f)))
{
    public override string Thing => "the drawer";
}
