using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;

namespace Nightlatch.Game.Items;

/// <summary>A blast. For half a second it hits, once each, whatever is near and has no wall to shelter behind.</summary>
public sealed class explodeTrigger : Component
{
    public const float Radius = 6.5f;
    private const float BlastSeconds = 0.5f;

    /// <summary>Units a second that a loose thing at the centre is thrown with.</summary>
    private const float ThrowSpeed = 14f;

    [FromScene]
    public CameraShake PlayerAnim;

    [FromScene]
    public CheckExitDoors? gameController;

    /// <summary>What a hunter who falls to it is said to have been felled by.</summary>
    public KnockOutCause cause = KnockOutCause.Blast;

    private readonly HashSet<object> struck = [];

    protected override void OnStart()
    {
        if (gameController?.playerWon != true)
            PlayerAnim.Shake(Owner.Position);
        RunAfter(BlastSeconds, () => Enabled = false);
    }

    protected override void OnStep()
    {
        foreach (var other in Scene.Physics.OverlapSphere(Owner.Position, Radius))
        {
            var victim = other.Owner.InParents<IVulnerable>();
            if (other.IsTrigger && !other.IsRayTarget || victim is null && other.Body is null || IsSheltered(other))
                continue;
            if (victim is not null && struck.Add(victim))
                Strike(victim);
            if (other.Body is { IsKinematic: false } body && struck.Add(body))
                Throw(body, other.Bounds.Center - Owner.Position);
        }
    }

    private void Strike(IVulnerable victim)
    {
        if (victim is Hunter hunter)
            hunter.Suffer(Harm.Blast, cause);
        else
            victim.Suffer(Harm.Blast);
    }

    private bool IsSheltered(Collider other) =>
        Scene.Physics.Linecast(Owner.Position, other.Bounds.Center, out var hit, Layers.Opaque, solidsOnly: true)
        && hit.Collider != other
        && hit.Collider.Body is null;

    private void Throw(RigidBody body, Vector3 away)
    {
        var speed = ThrowSpeed * Maths.Lerp(1, 0.3f, away.Length() / Radius);
        body.Velocity += (away.Normalized() + Vector3.UnitY * 0.4f) * speed;
        body.AngularVelocity += Random.InsideUnitSphere() * speed;
    }
}
