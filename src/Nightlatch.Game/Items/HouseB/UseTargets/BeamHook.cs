/*
 * Takes the disc or the cog as a weight for the entrance's beam, showing the matching model on the
 * hook and marking the beam as weighted. PickUpSystem calls SetWeighted(false) when a weight is
 * taken off again.
 */
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;

namespace Nightlatch.Game.Items;

/// <summary>The hook on the entrance's beam lock, which takes the iron disc or the cog.</summary>
public sealed class BeamHook()
    : UseTarget(Match.Name("BalkCollider"), HintTexts.NeedSomethingHeavyText, ItemKind.ironplate, ItemKind.kugg)
{
    public override Prompt Says => Prompt.Fit("Hang a weight on the hook");

    public balkLockWeight balkEntre;
    public SceneObject ironplateInPlace;
    public SceneObject kuggOnBalkEntre;
    public AudioClip placeWeight;

    [FromScene]
    public CheckExitDoors exits;

    /// <summary>
    /// Sets the beam's own state and the exit check's flag together, so that the two cannot
    /// disagree after a call.
    /// </summary>
    public void SetWeighted(bool weighted) => balkEntre.WeightInPlace = exits.balkLockEntre = weighted;

    protected override void Use(ItemKind item)
    {
        // Only two kinds are passed to the base, so whatever is not the cog is treated as the
        // disc.
        Fit(item == ItemKind.kugg ? kuggOnBalkEntre : ironplateInPlace, placeWeight);
        SetWeighted(true);
    }
}
