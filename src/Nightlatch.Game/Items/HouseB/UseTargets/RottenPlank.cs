using Nightlatch.Game.House;

namespace Nightlatch.Game.Items;

/// <summary>A board across a passage, which a good blow brings down.</summary>
public sealed class RottenPlank()
    : UseTarget(Match.Name("brokenPlanka"), HintTexts.NailedFastText, ItemKind.crowbar, ItemKind.hammer)
{
    public override Prompt Says => Prompt.Force("Knock down the board");

    public AudioClip BrakePlankaDoor;

    protected override void Use(ItemKind item)
    {
        Owner.Get<brokenPlankaFall>().activateGravity();
        Play(BrakePlankaDoor);
    }
}
