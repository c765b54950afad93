using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Player;

/// <summary>A place that tells every hunter something for as long as the player is in it.</summary>
public abstract class HidingPlace : PlayerZone
{
    [FromScene]
    public Hunter[] hunters;

    protected abstract void Tell(Hunter hunter, bool inside);

    protected sealed override void OnPlayerStay() => TellAll(inside: true);

    protected sealed override void OnPlayerExit() => TellAll(inside: false);

    private void TellAll(bool inside)
    {
        foreach (var hunter in hunters)
            Tell(hunter, inside);
    }
}

/// <summary>A hiding place out of which the men cannot drag the player, even if they saw him go in.</summary>
public sealed class hideNotTouchTrigger : HidingPlace
{
    protected override void Tell(Hunter hunter, bool inside) =>
        hunter.playerHiding = hunter.playerHidingNotTouch = inside;
}

/// <summary>The inside of the locked cage, where the men leave the player be.</summary>
public sealed class playerInBur : HidingPlace
{
    protected override void Tell(Hunter hunter, bool inside) => hunter.playerBur = inside;
}

/// <summary>The inside of a locker in the Gaol: the men walk past a player in it, unless they are already after him.</summary>
public sealed class hideTrigger : HidingPlace
{
    protected override void Tell(Hunter hunter, bool inside) => hunter.playerHiding = inside;
}

/// <summary>The inside of a wardrobe in the Old House.</summary>
public sealed class gardeTrigger : HidingPlace
{
    protected override void Tell(Hunter hunter, bool inside) => hunter.playerHiding = inside;
}

/// <summary>A hole in which the old woman can neither see nor reach the player, and he cannot stand.</summary>
public class crawlHoleTrigger : HidingPlace
{
    [FromScene]
    public playerCrawl crouchButton;

    protected override void Tell(Hunter hunter, bool inside)
    {
        crouchButton.Withhold(this, inside);
        if (hunter is not EnemyAIHagwen)
            return;
        hunter.playerInHole = hunter.playerHiding = inside;
        hunter.seePlayer &= !inside;
    }
}

/// <summary>The ventilation duct: a crawl hole for which the old woman's eye is shut altogether.</summary>
public sealed class crawlVentilTrumma : crawlHoleTrigger
{
    protected override void Tell(Hunter hunter, bool inside)
    {
        base.Tell(hunter, inside);
        if (hunter is EnemyAIHagwen)
            hunter.eye.Active = !inside;
    }
}
