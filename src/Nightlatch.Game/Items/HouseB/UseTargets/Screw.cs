namespace Nightlatch.Game.Items;

/// <summary>One of the four screws of a hatch.</summary>
public sealed class Screw(int number)
    : UseTarget(Match.Name($"Screw{number}"), HintTexts.NeedScrewdriverText, ItemKind.screwdriver)
{
    public override Prompt Says => hatch.Offer();

    public ScrewedHatch hatch;
    public AudioClip screwSound;

    public bool screwOK { get; private set; }

    /// <summary>A screw that is already out passes the press on to the next one still in, as it still looks workable.</summary>
    public override bool IsOffered => base.IsOffered && hatch.NextScrew() is not null;

    protected override void Use(ItemKind item)
    {
        if (screwOK)
        {
            hatch.NextScrew()?.Use(item);
            return;
        }
        screwOK = true;
        Owner.Get<AnimationPlayer>().Play("ScrewOut");
        Play(screwSound);
        hatch.ScrewTakenOut(this);
    }
}
