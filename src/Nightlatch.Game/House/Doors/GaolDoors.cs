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
public sealed class OpenCloseDoors() : PushDoor(DoorKinds.Inner);

/// <summary>The garbage room's door.</summary>
public sealed class openCloseSoprumDoor() : PushDoor(DoorKinds.GarbageDoor);

/// <summary>A cell's grate.</summary>
public sealed class OpenGallerDoors() : Door(DoorKinds.Grate)
{
    public override string Thing => "the grate";

    protected override bool Practice => Preferences.Difficulty() == Difficulty.Practice;
}

/// <summary>A locker's door.</summary>
public sealed class OpenCloseGarde1() : Door(DoorKinds.Locker)
{
    public override string Thing => "the locker";
}

/// <summary>A closet's left door.</summary>
public sealed class openCloseVitrindoorVRL() : Door(DoorKinds.ClosetLeft)
{
    public override string Thing => "the closet";
}

/// <summary>A closet's right door.</summary>
public sealed class openCloseVitrindoorVRR() : Door(DoorKinds.ClosetRight)
{
    public override string Thing => "the closet";
}

/// <summary>A lower kitchen cupboard's door.</summary>
public sealed class OpenCloseKitchenDoor1() : Door(DoorKinds.LowerCupboard)
{
    public override string Thing => "the cupboard";
}

/// <summary>An upper kitchen cupboard's door.</summary>
public sealed class OpenCloseKitchenDoor2() : Door(DoorKinds.UpperCupboard)
{
    public override string Thing => "the cupboard";
}

/// <summary>A drawer.</summary>
public sealed class OpenCloseLoda2() : Door(DoorKinds.Drawer)
{
    public override string Thing => "the drawer";
}
