using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>A drawing on which parts are laid, in any order, until they make something.</summary>
public abstract class Blueprint(string tag, string needText, params ItemKind[] parts)
    : UseTarget(Match.Tag(tag), needText, parts)
{
    public override Prompt Says => Prompt.Fit("Lay the part on the plan");

    /// <summary>In the order of <see cref="UseTarget.Needs"/>.</summary>
    public SceneObject[] partsInPlace;
    public AudioClip placeObjects;
    public AudioClip revolverReady;

    protected abstract void ShowResult();

    protected override void Use(ItemKind item)
    {
        Fit(partsInPlace[Needs.ToList().IndexOf(item)], placeObjects);
        if (!partsInPlace.All(part => part.Active))
            return;
        ShowResult();
        foreach (var part in partsInPlace)
            part.Active = false;
        Owner.Tag = Tags.Untagged;
        Play(revolverReady);
    }
}

/// <summary>Three parts make the revolver.</summary>
public sealed class RevolverBlueprint()
    : Blueprint(
        "gunblueprint",
        HintTexts.aRevolverBlueprintText,
        ItemKind.gunpart1,
        ItemKind.gunpart2,
        ItemKind.gunpart3
    )
{
    public SceneObject CompleteGun;

    protected override void ShowResult() => CompleteGun.Active = true;
}

/// <summary>A rag and disinfectant make bandages: the harder the game, the fewer.</summary>
public sealed class BandageBlueprint()
    : Blueprint("bandageblueprint", HintTexts.aBandageBlueprintText, ItemKind.dirtyfabric, ItemKind.desinfectant)
{
    public SceneObject[] CompleteBandage;

    protected override void ShowResult()
    {
        var made = Preferences.Difficulty() switch
        {
            Difficulty.Easy or Difficulty.Normal or Difficulty.Practice => 0..3,
            Difficulty.Hard => 0..2,
            Difficulty.Extreme => 1..2,
            _ => 0..0,
        };
        foreach (var bandage in CompleteBandage[made])
            bandage.Active = true;
    }
}
