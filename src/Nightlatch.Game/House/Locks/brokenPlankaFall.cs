using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>Half of a rotten board. Struck, shot or walked into by one of the men, it falls with its other half.</summary>
public sealed class brokenPlankaFall : Component, IVulnerable
{
    private const string Fallen = "brokenPlankaOK";
    private const float LyingSeconds = 10;

    public RigidBody otherFall;

    public void activateGravity()
    {
        if (Owner.Name == Fallen)
            return;
        Owner.Get<RigidBody>().IsKinematic = otherFall.IsKinematic = false;
        Owner.Name = otherFall.Owner.Name = Fallen;
        Owner.Layer = otherFall.Owner.Layer = Layers.Debris;
        Owner.Destroy(LyingSeconds);
    }

    public void Suffer(Harm harm) => activateGravity();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Bob) || other.HasTag(Tags.Buck))
            activateGravity();
    }
}
