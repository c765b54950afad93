using Nightlatch.Game.House;

namespace Nightlatch.Game.Items;

/// <summary>A hatch that comes loose with the last of its screws.</summary>
public abstract class ScrewedHatch : Component
{
    public SceneObject AllScrews;

    /// <summary>What the screws hold, after a verb.</summary>
    public abstract string Thing { get; }

    /// <summary>What the hand is offered at any of its screws or at the plate, with how many screws are still in, so
    /// that each turn is seen to count.</summary>
    internal Prompt Offer()
    {
        var left = AllScrews.IsDestroyed ? 0 : AllScrews.InChildren<Screw>().Count(each => !each.screwOK);
        return Prompt.Force($"Unscrew {Thing} ({left} {(left == 1 ? "screw" : "screws")} left)");
    }

    /// <summary>The first of its screws that is still in, if the hatch is still there.</summary>
    internal Screw? NextScrew() =>
        AllScrews.IsDestroyed ? null : AllScrews.InChildren<Screw>().FirstOrDefault(each => !each.screwOK);

    public virtual void ScrewTakenOut(Screw screw)
    {
        if (AllScrews.InChildren<Screw>().All(each => each.screwOK))
            Release();
    }

    protected abstract void Release();
}

/// <summary>The hatch in the roof, which swings aside.</summary>
public sealed class RoofHatch : ScrewedHatch
{
    private const float LastScrewSeconds = 0.5f;

    public AnimationPlayer screwLucka;

    public override string Thing => "the hatch";

    public override void ScrewTakenOut(Screw screw)
    {
        screw.Owner.Tag = "takwindow";
        base.ScrewTakenOut(screw);
    }

    protected override void Release() => Run(ScrewLuckaBort());

    private IEnumerator<Wait> ScrewLuckaBort()
    {
        yield return Wait.Seconds(LastScrewSeconds);
        screwLucka.Play(LeafClips.RoofHatchOff);
        AllScrews.Destroy();
    }
}

/// <summary>The grille before the painting, which falls to the floor.</summary>
public sealed class PaintingHatch : ScrewedHatch
{
    private const float ToppleSpeed = 1.5f;

    public RigidBody paintingLucka;

    public override string Thing => "the grille";

    protected override void Release()
    {
        paintingLucka.IsKinematic = false;
        // However it lands, it must not hide the painting.
        paintingLucka.Owner.Layer = Layers.Debris;
        paintingLucka.Velocity = paintingLucka.Owner.Forward * ToppleSpeed;
        paintingLucka.AngularVelocity = paintingLucka.Owner.Right * ToppleSpeed;
        AllScrews.Destroy();
    }
}

/// <summary>The plate that the screws hold: aimed at anywhere, it is worked by the next screw still in.</summary>
public sealed class ScrewedPlate(string name) : UseTarget(Match.Name(name), HintTexts.NeedScrewdriverText)
{
    public ScrewedHatch hatch;

    public override Prompt Says => hatch.Offer();

    public override Prompt Offer(ItemKind? inHand) => hatch.NextScrew()?.Offer(inHand) ?? Says;

    public override bool IsOffered => base.IsOffered && hatch.NextScrew() is not null;

    public override void Work(ItemKind? inHand) => hatch.NextScrew()?.Work(inHand);
}
