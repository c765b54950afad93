using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The space round a hunter in which he notices the player even behind his back.</summary>
public abstract class NearZone : PlayerZone
{
    public OldHouseEye eye;

    protected virtual bool Armed => !eye.hunter.playerHiding;

    protected override void OnPlayerStay()
    {
        if (Armed)
            eye.Feel();
    }
}

/// <summary>Right beside the old woman.</summary>
public sealed class PlayerNearHagwen : NearZone;

/// <summary>Right beside the old man.</summary>
public sealed class PlayerNearGranpa : NearZone;

/// <summary>A wider space round the old woman, in which she keeps track of a player who has brushed past her.</summary>
public sealed class hagwenSeePlayerTrigger : NearZone
{
    protected override bool Armed => eye.hunter.playerNear;
}

/// <summary>The old woman notices nothing until the player first comes here.</summary>
public sealed class HagwenCloseSensor : PlayerZone
{
    [FromScene]
    public EnemyEye hagwenEye;

    protected override void OnPlayerEnter()
    {
        hagwenEye.Enabled = true;
        Owner.Active = false;
    }
}

/// <summary>The sauna, whose steam hides the player from the old woman.</summary>
public sealed class BastuTrigger : PlayerZone
{
    [FromScene]
    public EnemyAIHagwen hagwen;

    protected override void OnPlayerEnter() => hagwen.playerHiding = true;

    protected override void OnPlayerExit() => hagwen.playerHiding = false;
}
