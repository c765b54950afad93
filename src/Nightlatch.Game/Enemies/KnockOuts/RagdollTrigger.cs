/*
 * Plays the sounds of a body landing: solid contacts are chosen by the tag of what was struck,
 * while water is a trigger and splashes at any speed.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The thud, crunch or splash of a body coming down.</summary>
public sealed class RagdollTrigger : Component
{
    private const float AudibleSpeed = 1.5f;

    public AudioSource source;
    public AudioClip bodyFall;
    public AudioClip bodyFallGrus;
    public AudioClip waterSplash;

    protected override void OnCollision(Collider other, float speed)
    {
        // Keeps a body that is settling from thudding at each slight touch.
        if (speed < AudibleSpeed)
            return;
        if (other.Owner.Tag is Tags.Floor or Ground.Golv)
            source.PlayOneShot(bodyFall);
        if (other.HasTag(Tags.Grus))
            source.PlayOneShot(bodyFallGrus);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Ground.IsWater(other))
            source.PlayOneShot(waterSplash);
    }
}
