using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The part of the cave in which the beetle hunts.</summary>
public sealed class TriggerSkalbagge : PlayerZone
{
    [FromScene]
    public skalbaggeController skalbagge;

    protected override void OnPlayerStay() => skalbagge.huntPlayer = true;

    protected override void OnPlayerExit() => skalbagge.huntPlayer = false;
}
