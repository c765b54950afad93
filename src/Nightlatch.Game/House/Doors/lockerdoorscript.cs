namespace Nightlatch.Game.House;

/// <summary>A locker's door that is bent. Once it has been forced open it keeps no tag, so nobody can shut it again.</summary>
public sealed class lockerdoorscript() : Door(DoorKinds.StuckLocker)
{
    public override string Thing => "the locker";
}
