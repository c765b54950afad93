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
