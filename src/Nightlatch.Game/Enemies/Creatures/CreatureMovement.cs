/*
 * Steers a rigid body towards the player at each step, setting its velocities directly while
 * distance and line of sight allow, and otherwise only fading the legs to idle.
 */
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>A loose little body that creeps after the player while he is near, but not right up to him.</summary>
public sealed class CreatureMovement : Component
{
    private const float maxDistance = 2;
    private const float aggroDistance = 10;

    [FromScene]
    public FPSControllerNEW target;
    public RigidBody rb;
    public AnimationPlayer legs;
    public float moveSpeed = 2;
    public float rotationSpeed = 4;

    protected override void OnStep()
    {
        var dir = target.Owner.Position - Owner.Position;
        // The near limit is measured on the flat, the far one in space: a player 6 across and 9 up
        // is about 10.8 away, so out of range.
        var creeps =
            dir.Flat().Length() > maxDistance
            && dir.Length() < aggroDistance
            && !Scene.Physics.Linecast(
                Owner.Position + Vector3.UnitY * 0.2f,
                target.Owner.Position,
                out _,
                Layers.Opaque,
                solidsOnly: true
            );
        legs.CrossFade(creeps ? "Walk" : "idle", 0.1f);
        if (!creeps)
            return;
        var turn = Maths.DeltaAngle(Owner.Forward.Yaw(), dir.Yaw()) * Maths.DegreesToRadians;
        rb.Velocity = (Owner.Forward * moveSpeed) with { Y = rb.Velocity.Y };
        rb.AngularVelocity = Vector3.UnitY * turn * rotationSpeed;
    }
}
