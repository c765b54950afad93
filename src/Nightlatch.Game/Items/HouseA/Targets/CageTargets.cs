using Nightlatch.Game.House;
using static Nightlatch.Game.Items.HandItem;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Game.Items;

/// <summary>The bare axle of the winch that opens the cage round the exit door.</summary>
public sealed class HandWheelPlace() : HandTarget("handwheelplace", NeedHandWheelText, burWheel)
{
    public override Prompt? Says => Prompt.Fit("Fit the hand wheel");

    protected override Prompt? SaysLacking => Prompt.Turn("Wind the winch");

    public SceneObject handWheelInPlace;

    protected override void Use()
    {
        PutInPlace(handWheelInPlace);
        Untag();
    }
}

/// <summary>The hand wheel on its axle.</summary>
public sealed class CageWheel() : HandTarget("handwheelspinn")
{
    private const float WindingSeconds = 1.8f;

    public SceneObject burDoorClosed;
    public SceneObject burDoorOpen;
    public AudioClip blockedHandWheelSound;

    public override Prompt? Says => Prompt.Turn("Turn the wheel");

    protected override bool Lacks => exits.hardLockActivated && !driver.hardLockOK;

    protected override string Wants => "a bolt jams it";

    public override void Work()
    {
        if (!exits.hardLockActivated || driver.hardLockOK)
        {
            base.Work();
            return;
        }
        Owner.Get<AnimationPlayer>().Play("handWheelBlocked");
        Play(blockedHandWheelSound);
        Inventory.Tell(CantDoThatYetText);
    }

    protected override void Use()
    {
        exits.burBort = true;
        Finish("handWheelSpinn");
        RunAfter(WindingSeconds, OpenBurDoor);
    }

    /// <summary>The cage is rooms away from its winch, so he is told.</summary>
    private void OpenBurDoor()
    {
        (burDoorClosed.Active, burDoorOpen.Active) = (false, true);
        Inventory.Tell(CageOpensText);
    }
}

/// <summary>The first extra lock: a bolt through the winch.</summary>
public sealed class WinchBolt() : HandTarget("screw", NeedwrenchText, wrench)
{
    public override Prompt? Says => Prompt.Force("Unscrew the bolt");

    protected override void Use()
    {
        driver.hardLockOK = true;
        Finish("screwOut");
    }
}

/// <summary>The second extra lock: the keyhole of a grate before the winch and the wire.</summary>
public sealed class SpecialKeyhole() : HandTarget("specialkeyhole", NeedspecialKeyText, specialKey)
{
    public override Prompt? Says => Prompt.Fit("Unlock the grate");

    public SceneObject specialKeyInPlace;
    public AnimationPlayer ExtremeLockGaller;
    public SceneObject ExtremeNavStopper;

    protected override void Use()
    {
        PutInPlace(specialKeyInPlace);
        Untag();
        ExtremeLockGaller.Play(LeafClips.ExtraGrateOpen);
        ExtremeNavStopper.Active = false;
    }
}
