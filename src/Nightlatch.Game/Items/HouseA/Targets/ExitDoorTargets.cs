/*
 * Clears the obstacles on the exit door, each one a HandTarget whose Use records its progress as a
 * flag on the shared exits object and changes what is seen. HandTarget.Work checks the hand before
 * it calls Use, and nothing here makes one obstacle wait for another. HandlePlace has a second
 * role: once fitted, it passes each press to exits.openExitdoor.
 */
using static Nightlatch.Game.Items.HandItem;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Game.Items;

/// <summary>One of the two planks nailed across the exit door.</summary>
public sealed class ExitPlank() : HandTarget("planka", NeedCrowbarText, crowbar)
{
    public override Prompt? Says => Prompt.Force("Prise off the plank");

    /// <summary>
    /// The two planks must point at each other, since each reads the other's tag to learn whether
    /// it was the last.
    /// </summary>
    public ExitPlank other;

    protected override void Use()
    {
        Release();
        // With the first plank off, the other is still offered and this stays false; the second
        // finds the first untagged and sets it true.
        exits.plankorBort = !other.IsOffered;
    }
}

/// <summary>The padlock on the exit door's chain.</summary>
public sealed class ExitPadlock() : HandTarget("padlock", NeedPadlockKeyText, padlockkey)
{
    public override Prompt? Says => Prompt.Fit("Unlock the padlock");

    public AnimationPlayer chainMainDoor;

    protected override void Use()
    {
        exits.hangLockBort = true;
        Release();
        chainMainDoor.Play("ChainMainDoor");
    }
}

/// <summary>The wire that keeps the exit door live.</summary>
public sealed class LiveWire() : HandTarget("kabel", NeedCuttingPliersText, avbitare)
{
    public override Prompt? Says => Prompt.Force("Cut the wire");

    public SceneObject kabelAv;
    public SceneObject electricityHolder;
    public SceneObject greenLamp;
    public SceneObject redLamp;

    protected override void Use()
    {
        exits.electricityBort = true;
        greenLamp.Active = kabelAv.Active = true;
        electricityHolder.Active = redLamp.Active = Owner.Active = false;
    }
}

/// <summary>The exit door's bare spindle.</summary>
public sealed class HandlePlace() : HandTarget("doorhandleplace", NeedDoorHandleText, handle)
{
    public const string FittedTag = "LeaveHouse";

    public SceneObject doorHandleMainDoor;
    public AudioClip tryckNerHandtagSound;

    private bool Fitted => Owner.Tag == FittedTag;

    public override Prompt? Says => Fitted ? Prompt.Open("the front door") : Prompt.Fit("Fit the door handle");

    /// <summary>
    /// Fitting replaces the tag that the base compares, so without Fitted the ray would stop
    /// offering the door.
    /// </summary>
    public override bool IsOffered => base.IsOffered || Fitted;

    /// <summary>
    /// The fitted handle has left the hand, so the base test alone would report it as lacking.
    /// </summary>
    protected override bool Lacks => !Fitted && base.Lacks;

    public override void Work()
    {
        if (!Fitted)
        {
            base.Work();
            return;
        }
        Play(tryckNerHandtagSound);
        doorHandleMainDoor.Get<AnimationPlayer>().Play("HandlePressed");
        exits.openExitdoor();
    }

    protected override void Use()
    {
        exits.handtagOK = true;
        PutInPlace(doorHandleMainDoor);
        Owner.Tag = FittedTag;
    }
}
