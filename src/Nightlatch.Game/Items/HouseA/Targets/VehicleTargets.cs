/*
 * Sets the escape conditions for the vehicles: fitting the boat's wheel or spark plug, taping the
 * rotor and reading the manual each set a flag on the shared exits object, so the progress
 * outlives the spot that was used. The three repairs also put the part in place and untag the
 * spot. FuelFiller works differently: its Use is empty, and its owner drives it through OpenCap
 * and Fill, with the effect of a full tank passed in as a callback.
 */
using Nightlatch.Game.House;
using static Nightlatch.Game.Items.HandItem;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Game.Items;

/// <summary>The boat's bare steering column.</summary>
public sealed class BoatWheelPlace() : HandTarget("boatrattplace", NeedboatRattText, boatRatt)
{
    public override Prompt? Says => Prompt.Fit("Fit the steering wheel");

    public SceneObject boatRattInPlace;

    protected override void Use()
    {
        exits.rattBoatOK = true;
        PutInPlace(boatRattInPlace);
        Untag();
    }
}

/// <summary>The empty socket of the boat's motor.</summary>
public sealed class SparkPlugPlace() : HandTarget("sparkplugplace", NeedSparkPlugText, sparkPlug)
{
    public override Prompt? Says => Prompt.Fit("Fit the spark plug");

    public SceneObject sparkPlugInPlace;

    protected override void Use()
    {
        exits.sparkPlugOK = true;
        PutInPlace(sparkPlugInPlace);
        Untag();
    }
}

/// <summary>A tank's filler. The ray only says what it needs: pouring has a button of its own.</summary>
public sealed class FuelFiller(string tag, Action onFull) : HandTarget(tag, NeedGasolineText, gasCan)
{
    public const string BoatTag = "gasolineplace";
    public const string HelicopterTag = "gasolineplaceHeli";
    public const string CarTag = "gasolineplaceCar";

    /// <summary>
    /// Set by the first OpenCap and not reset by Fill, so it records that the cap has been opened
    /// once, not where it stands now.
    /// </summary>
    private bool tanklockAnimPlayed;

    public bool IsCapOpen => tanklockAnimPlayed;

    /// <summary>
    /// With the can in the inventory this target gives no prompt, which leaves room for the
    /// separate pouring button.
    /// </summary>
    public override Prompt? Says => Inventory.Holds(gasCan) ? null : Prompt.Fit("Fill the tank");

    /// <summary>
    /// Can be called repeatedly: the clip plays on the first call only.
    /// </summary>
    public void OpenCap()
    {
        if (!tanklockAnimPlayed)
            Owner.Get<AnimationPlayer>().Play(LeafClips.FuelCapOpen);
        tanklockAnimPlayed = true;
    }

    /// <summary>
    /// Checks neither the can nor the cap, so the caller decides when pouring is complete.
    /// </summary>
    public void Fill()
    {
        onFull();
        Finish(LeafClips.FuelCapClose);
    }

    protected override void Use() { }
}

/// <summary>The helicopter's cracked blade.</summary>
public sealed class BrokenRotor() : HandTarget("fixrotor", NeedToFixThatText, ductTape)
{
    public override Prompt? Says => Prompt.Fit("Tape up the blade");

    public SceneObject heliRotorBroken;
    public SceneObject heliRotorFixed;

    protected override void Use()
    {
        exits.rotorIsFixed = true;
        PutInPlace(heliRotorFixed);
        Untag();
        // The cracked blade is a separate object from the taped one, so it has to be switched off
        // as well.
        heliRotorBroken.Active = false;
    }
}

/// <summary>The helicopter's manual, which is read where it lies.</summary>
public sealed class HelicopterManual() : HandTarget("helimanual")
{
    public override Prompt? Says => new("Read the manual", Gesture.Take);

    public SceneObject helicopterSymbol;

    public override string Text => "The helicopter's manual";

    protected override void Use()
    {
        exits.playerReadManual = true;
        helicopterSymbol.Active = true;
        Inventory.Tell(youCanControlHelicopterText);
        Owner.Destroy();
    }
}
