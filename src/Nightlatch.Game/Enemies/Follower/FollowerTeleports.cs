using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>When the player passes here the follower turns up somewhere else, unless she is already after him.</summary>
public class TeleportMonster : PlayerZone
{
    public SceneObject teleportPoint;

    [FromScene]
    public AIfollow monster;

    protected override void OnPlayerEnter()
    {
        if (!monster.seePlayer)
            monster.Teleport(teleportPoint.Position);
    }
}

/// <summary>The same, on the wing's stair.</summary>
public sealed class MomTeleport : TeleportMonster;

/// <summary>A threshold that the follower cannot cross: she vanishes on it.</summary>
public sealed class teleportAwayTrigger : Component
{
    public SceneObject teleportPointNOS;

    [FromScene]
    public AIfollow NOS;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(AIfollow.Tag))
            NOS.Teleport(teleportPointNOS.Position);
    }
}
