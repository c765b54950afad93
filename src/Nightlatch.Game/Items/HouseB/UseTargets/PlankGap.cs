namespace Nightlatch.Game.Items;

/// <summary>The gap in the loft floor, which the plank bridges.</summary>
public sealed class PlankGap()
    : UseTarget(Match.Name("PlankaPlaceCollider"), HintTexts.SomethingMissingHereText, ItemKind.planka)
{
    public override Prompt Says => Prompt.Fit("Lay the plank across");

    public SceneObject plankaInPlace;

    /// <summary>The plank's outline, together with the volume that would show it again.</summary>
    public SceneObject silouettePlanka;
    public AudioClip PlacePlanka;

    protected override void Use(ItemKind item)
    {
        Fit(plankaInPlace, PlacePlanka);
        silouettePlanka.Active = false;
        Owner.Destroy();
    }
}
