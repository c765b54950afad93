/*
 * Takes the cog from the hand, shows the fitted one in its place and tells the door system that it
 * is there.
 */
using Nightlatch.Game.House;

namespace Nightlatch.Game.Items;

/// <summary>The bare axle in the winch of the beetle's hatch.</summary>
public sealed class CogAxle() : UseTarget(Match.Name("KuggCollider"), HintTexts.NeedCogwheelText, ItemKind.kugg)
{
    public override Prompt Says => Prompt.Fit("Fit the cog");

    public SceneObject kuggInPlace;
    public AudioClip placeKugg;

    [FromScene]
    public OpenDoorsSystem doorControl;

    protected override void Use(ItemKind item)
    {
        doorControl.kugghjulOnPlace = true;
        Fit(kuggInPlace, placeKugg);
        // Removing the axle's own object leaves nothing here to aim at.
        Owner.Destroy();
    }
}
