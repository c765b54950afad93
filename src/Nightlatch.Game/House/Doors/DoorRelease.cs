using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The latch on the inside of the security door: who has slipped in without the key can still get out.</summary>
public sealed class DoorRelease() : Usable("doorrelease")
{
    public Door door;

    public override bool IsOffered => door.Owner.Tag == Door.LockedTag;

    public override Prompt Says => Prompt.Press("Press the door's release");

    protected override void Use() => door.Open();
}
