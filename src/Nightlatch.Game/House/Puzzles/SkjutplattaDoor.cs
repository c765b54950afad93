using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The target plate that locks the cold store's steel door, until an arrow or a shot strikes it.</summary>
public sealed class SkjutplattaDoor : Component, IVulnerable
{
    private const float SoundSeconds = 1;

    public Door steelDoor;

    /// <summary>The plate that tips back, and the bolt that it draws.</summary>
    public AnimationPlayer lockDel1;
    public AnimationPlayer lockDel2;
    public AudioClip unlockLjud;

    public bool doorUnlocked { get; private set; }

    public void Suffer(Harm harm) => Unlock();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag("arrow"))
            Unlock();
    }

    private void Unlock()
    {
        if (doorUnlocked)
            return;
        doorUnlocked = true;
        steelDoor.Owner.Tag = steelDoor.Kind.Close.Tag;
        lockDel1.Play(LeafClips.TargetPlateDown);
        lockDel2.Play(LeafClips.TargetBoltOpen);
        Scene.Audio.PlayAt(unlockLjud, Owner.Position);
        Owner.Destroy(SoundSeconds);
    }
}
