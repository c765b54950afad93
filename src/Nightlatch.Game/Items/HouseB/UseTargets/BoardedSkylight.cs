/*
 * A blow with the crowbar plays the opening animation and clears the tag that the match looks for,
 * so the skylight is no longer offered afterwards.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>The skylight, which the crowbar breaks open.</summary>
public sealed class BoardedSkylight()
    : UseTarget(Match.Tag("takwindowlocked"), HintTexts.MaybeUseCrowbarText, ItemKind.crowbar)
{
    public override Prompt Says => new("Open the skylight", Gesture.Force);

    public AudioClip brakeWoodenStuff;

    protected override void Use(ItemKind item)
    {
        Owner.Get<AnimationPlayer>().Play("BrakeWindowRoof");
        Owner.Tag = Tags.Untagged;
        Play(brakeWoodenStuff);
    }
}
