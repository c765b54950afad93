using Nightlatch.Game.House;

namespace Nightlatch.Game.Items;

/// <summary>The padlock on the sewer locker.</summary>
public sealed class SewerPadlock() : HandTarget("padlockkloak", NeedTexts.NeedPadlockKeyText, HandItem.padlockkey)
{
    public override Prompt? Says => Prompt.Fit("Unlock the padlock");

    public SewerLockerDoor kloakLockerDoor;
    public SceneObject kloakSpak;

    protected override void Use()
    {
        Release();
        kloakSpak.Active = true;
        kloakLockerDoor.Owner.Tag = kloakLockerDoor.Tag;
    }
}

/// <summary>The sewer locker's door, once its padlock is off.</summary>
public sealed class SewerLockerDoor() : HandTarget("kloaklocker")
{
    public override Prompt? Says => Prompt.Open("the locker");

    protected override void Use() => Finish(LeafClips.SewerLockerOpen);
}

/// <summary>The lever in the locker, which raises the gate before the boat.</summary>
public sealed class SewerLever() : HandTarget("kloakspak")
{
    public override Prompt? Says => Prompt.Turn("Pull the lever");

    public AnimationPlayer grindKloak;
    public SceneObject GrindWaterSound;

    protected override void Use()
    {
        exits.grindBoatBort = true;
        Finish("kloakSpak");
        grindKloak.Play(LeafClips.SewerGateOpen);
        GrindWaterSound.Active = true;
    }
}
