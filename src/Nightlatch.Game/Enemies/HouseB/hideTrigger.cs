using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The inside of a locker: the men walk past a player in it, unless they are already after him.</summary>
public sealed class hideTrigger : PlayerZone
{
    [FromScene]
    public Hunter[] hunters = [];

    protected override void OnPlayerStay() => Report(hiding: true);

    protected override void OnPlayerExit() => Report(hiding: false);

    private void Report(bool hiding)
    {
        foreach (var hunter in hunters)
            hunter.playerHiding = hiding;
    }
}
