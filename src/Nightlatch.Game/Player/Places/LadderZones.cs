using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>A volume at a ladder, which tells the climber where he is.</summary>
public abstract class LadderZone : PlayerZone
{
    [FromScene]
    public PlayerclimbLadder player;
}

/// <summary>The whole way up a ladder, and off its top.</summary>
public sealed class climbLadder : LadderZone
{
    protected override void OnPlayerStay() => player.playerclimbing = true;

    protected override void OnPlayerExit() => player.playerclimbing = player.seeLadder = false;
}

/// <summary>The last stretch, from the top rung to firm ground.</summary>
public sealed class UpFromLadder : LadderZone
{
    protected override void OnPlayerStay() => player.playerIsUp = true;

    protected override void OnPlayerExit() => player.playerIsUp = false;
}

/// <summary>Close to the rungs: it arms the ladder's own volume.</summary>
public sealed class DownFromLadder : LadderZone
{
    public SceneObject ladderTrigger1;

    protected override void OnPlayerStay() => player.playerclimbing = ladderTrigger1.Active = true;

    protected override void OnPlayerExit() => player.seeLadder = false;
}

/// <summary>All around a ladder: leaving it disarms the ladder's own volume.</summary>
public sealed class LeaveLadder : LadderZone
{
    public SceneObject ladderTrigger1;

    // A volume that is switched off reports no exit, so its news is passed on from here.
    protected override void OnPlayerExit() => player.playerclimbing = ladderTrigger1.Active = false;
}
