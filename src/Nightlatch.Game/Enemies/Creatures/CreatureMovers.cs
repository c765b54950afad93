/*
 * Moves two kinds of creature that share no state. CreatureMovement sets the velocities of a rigid
 * body in OnStep and depends on where the player is. CreatureMovementNM leaves the travelling to a
 * navigation agent and in OnFrame only chooses destinations and tilts the body.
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
        // The signed angle to the player, in radians, sets the turning speed, so the turn slows as
        // the creature comes to face him: 90 degrees off gives 1.57 * 4, about 6.3 radians a
        // second.
        var turn = Maths.DeltaAngle(Owner.Forward.Yaw(), dir.Yaw()) * Maths.DegreesToRadians;
        // Y is carried over so that walking does not cancel a fall.
        rb.Velocity = (Owner.Forward * moveSpeed) with { Y = rb.Velocity.Y };
        rb.AngularVelocity = Vector3.UnitY * turn * rotationSpeed;
    }
}

/// <summary>Wanders from one of its places to another for ever, with its body tilted to the ground under it.</summary>
public sealed class CreatureMovementNM : Component
{
    private const float NearEnough = 5;
    private const float TiltRate = 2;

    public NavAgent agent;
    public SceneObject body;
    public SceneObject[] targets;

    private SceneObject? target;
    private Vector3 smoothTilt = Vector3.UnitY;

    protected override void OnFrame()
    {
        if (target is null || Vector3.Distance(Owner.Position, target.Position) < NearEnough)
        {
            target = Random.Pick(targets);
            agent.SetDestination(target.Position);
        }
        if (
            Scene.Physics.Raycast(
                Owner.Position + Vector3.UnitY,
                -Vector3.UnitY,
                out var ground,
                2,
                Layers.Opaque,
                solidsOnly: true
            )
        )
            smoothTilt = Vector3.Lerp(smoothTilt, ground.Normal, TiltRate * DeltaTime).Normalized();
        // Perpendicular to both the owner's right and the smoothed normal, so the body keeps the
        // agent's heading but lies along the slope.
        body.Forward = Vector3.Cross(Owner.Right, smoothTilt);
    }
}
