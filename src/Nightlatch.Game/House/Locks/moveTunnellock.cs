/*
 * Answers the player's first touch with an animation and a sound, then removes the bar.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A bar across a tunnel, which gives way to the player once.</summary>
public sealed class moveTunnellock : Component
{
    private const float LyingSeconds = 20;

    public AudioClip ObjectLjud;

    public bool LockMoved { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (LockMoved || !other.HasTag(Tags.Player))
            return;
        // Keeps a second entry from replaying all this.
        LockMoved = true;
        Owner.Get<AnimationPlayer>().Play("TunnelLock");
        Owner.Get<AudioSource>().PlayOneShot(ObjectLjud);
        // Lets the player through at once, since the bar stays for another LyingSeconds.
        Scene.Physics.IgnoreCollision(Owner.Get<Collider>(), other);
        Owner.Destroy(LyingSeconds);
    }
}
