using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A volume past which the player walks through one solid, for good.</summary>
public abstract class IgnoredSolid : PlayerZone
{
    [FromScene]
    public CharacterController player;

    /// <summary>Its first collider is the solid.</summary>
    protected virtual SceneObject Holder => Owner;

    protected override void OnPlayerEnter() => Scene.Physics.IgnoreCollision(player, Holder.Get<Collider>());
}

/// <summary>The solid is a trap's.</summary>
public sealed class ignoreCollider : IgnoredSolid
{
    public SceneObject trap;

    protected override SceneObject Holder => trap;
}

/// <summary>The solid is the object's own.</summary>
public sealed class ignoreCollisionObject : IgnoredSolid;

/// <summary>The solid is a plank's, which stops everything else.</summary>
public sealed class plankaHitSpot : IgnoredSolid;

/// <summary>The solid is the object's own, and is ignored from the start.</summary>
public sealed class ignoreCollision : IgnoredSolid
{
    protected override void OnStart() => OnPlayerEnter();
}
