using Nightlatch.Game.Items;

namespace Nightlatch.Game.Player;

/// <summary>Offers a hiding place's button while the look ray rests on the place, and while the player is in it.</summary>
public sealed class HideOffer : Component
{
    /// <summary>No hiding place reaches farther than this from where it stands.</summary>
    private const float Size = 3;

    public Hideout hideout;

    /// <summary>The use ray, so that the place is offered from where a door would be.</summary>
    public LookRay aim;

    protected override void OnFrame()
    {
        hideout.Tend();
        hideout.Owner.Active = hideout.PlayerHiding || IsAimedAt();
    }

    private bool IsAimedAt() =>
        Vector3.Distance(aim.SeeRay.Position, Owner.Position) < aim.Span + Size
        && hideout.IsOpenToPlayer
        && aim.Aim() is { } aimed
        && aimed.IsWithin(Owner)
        && hideout.Answers(aimed);
}
