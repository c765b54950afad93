using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A bust, bottle or picture that stands still until a blast or a careless elbow knocks it down.</summary>
public sealed class LooseProp : Component, IVulnerable
{
    private const float NudgeSpeed = 2.5f;

    public RigidBody body;
    public NoiseLure lure;

    private Vector3 position;
    private Quaternion rotation;

    public void PutBack()
    {
        // What has broken stays broken.
        if (Owner.IsDestroyed)
            return;
        body.IsKinematic = true;
        (Owner.Position, Owner.Rotation) = (position, rotation);
        lure.Rearm();
    }

    public void Suffer(Harm harm) => body.IsKinematic = false;

    protected override void OnStart() => (position, rotation) = (Owner.Position, Owner.Rotation);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!body.IsKinematic || !other.HasTag(Tags.Player))
            return;
        body.IsKinematic = false;
        body.Velocity = (Owner.Forward + Vector3.UnitY * 0.3f) * NudgeSpeed;
    }
}
