namespace Nightlatch.Game.Items;

/// <summary>One of the four screws of a hatch.</summary>
public sealed class Screw(int number)
    : UseTarget(Match.Name($"Screw{number}"), HintTexts.NeedScrewdriverText, ItemKind.screwdriver)
{
    public override Prompt Says => Prompt.Force($"Unscrew {hatch.Thing}");

    public ScrewedHatch hatch;
    public AudioClip screwSound;

    public bool screwOK { get; private set; }

    protected override void Use(ItemKind item)
    {
        if (screwOK)
            return;
        screwOK = true;
        Owner.Get<AnimationPlayer>().Play("ScrewOut");
        Play(screwSound);
        hatch.ScrewTakenOut(this);
    }
}
