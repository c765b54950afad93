/*
 * Once a collider with the old woman's tag enters, knocks loose each plank still fixed, with a
 * random push and spin, then destroys its own object so that it cannot happen again.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>Planks across a doorway, which the old woman tears down when she comes to them.</summary>
public sealed class stopHagwen : Component
{
    public RigidBody[] planka = [];
    public AudioClip taBortPlanka;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Hagwen))
            return;
        foreach (var plank in planka)
        {
            // A plank already loose gets no second push or sound.
            if (plank.Owner.IsDestroyed || !plank.IsKinematic)
                continue;
            plank.IsKinematic = false;
            plank.Velocity = plank.Owner.Forward * Random.Range(0.5f, 1.5f);
            plank.AngularVelocity = plank.Owner.Right * Random.Range(3f, 6f);
            plank.Owner.Tag = "plankawalk";
            Scene.Audio.PlayAt(taBortPlanka, plank.Owner.Position);
        }
        Owner.Destroy();
    }
}
