using Nightlatch.Game.House;
using static Nightlatch.Game.Items.HandItem;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Game.Items;

/// <summary>The door of the study's safe.</summary>
public sealed class SafeDoor() : HandTarget("safedoor", NeedSafeKeyText, safekey)
{
    public override Prompt? Says => Prompt.Fit("Unlock the safe");

    public AudioClip safeDoorLockedSound;

    public override void Work()
    {
        if (!Inventory.Holds(safekey))
            Play(safeDoorLockedSound);
        base.Work();
    }

    protected override void Use() => Finish(LeafClips.StudySafeOpen);
}

/// <summary>The spider's plate, which takes meat again and again.</summary>
public sealed class MeatPlate() : HandTarget("plate", DirtyPlateText, meat)
{
    public override Prompt? Says => Prompt.Fit("Put meat on the plate");

    public SceneObject meatOnPlate;

    protected override void Use() => PutInPlace(meatOnPlate);
}

/// <summary>The bolt of the water tank's sluice. With it out the tank runs dry, and what lived there is gone.</summary>
public sealed class SluiceBolt() : HandTarget("screwBY", NeedwrenchText, wrench)
{
    public override Prompt? Says => Prompt.Force("Unscrew the sluice");

    private const float UnscrewSeconds = 1.1f;

    public AnimationPlayer vevBackyard;
    public SceneObject vevBackyardSound;
    public SceneObject stopWaterUppe;
    public SceneObject stopWaterNere;
    public SceneObject monsterBackyard;

    protected override void Use()
    {
        Finish("screwOut");
        RunAfter(UnscrewSeconds, relaseBackyardLucka);
    }

    private void relaseBackyardLucka()
    {
        vevBackyard.Play(LeafClips.TankHatchOpen);
        vevBackyardSound.Active = stopWaterNere.Active = true;
        stopWaterUppe.Active = monsterBackyard.Active = false;
    }
}

/// <summary>One of the bolts of a screw plate.</summary>
public sealed class PlateBolt() : HandTarget("platescrew", NeedwrenchText, wrench)
{
    public override Prompt? Says => Prompt.Force("Unscrew the bolt");

    public skruvplatta plate;

    protected override void Use()
    {
        Finish("screwOut");
        plate.ScrewBort(Owner);
    }
}

/// <summary>
/// The face of a screw plate, which answers for the next of its bolts that is still in, so that the aim need not find a
/// bolt's head.
/// </summary>
public sealed class PlateFace() : HandTarget("platescrew", NeedwrenchText, wrench)
{
    public override Prompt? Says => Prompt.Force("Unscrew the bolt");
    public override bool IsOffered => Next is not null;

    public skruvplatta plate;

    /// <summary>Asked each frame that the plate is aimed at, so it is found without a query.</summary>
    private PlateBolt? Next
    {
        get
        {
            foreach (var screw in plate.Screw)
                if (screw.TryGet<PlateBolt>() is { IsOffered: true } bolt)
                    return bolt;
            return null;
        }
    }

    protected override void Use() => Next?.Work();
}

/// <summary>The holder of the fuse that disarms the trapdoor.</summary>
public sealed class FuseHolder() : HandTarget("glassfuseholder", NeedGlassfuseText, glassFuse)
{
    public override Prompt? Says => Prompt.Fit("Fit the fuse");

    private static readonly Color Safe = new(0.2f, 1, 0.3f);

    public SceneObject glassfuseInPlace;
    public FallluckaTrigger falluckaTrigger;
    public ModelView falluckaLampa;
    public SceneObject falluckaLockedSound;

    protected override void Use()
    {
        PutInPlace(glassfuseInPlace);
        Untag();
        falluckaTrigger.falluckaDisarmed = true;
        falluckaLampa.Tint = Safe;
        falluckaLockedSound.Active = true;
    }
}
