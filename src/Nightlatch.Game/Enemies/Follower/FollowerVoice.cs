/*
 * Gives the follower her sounds through separate breath and cry components, both driven by
 * AIfollow: slow breath while she wanders, fast once a chase begins, and cries as she sights the
 * player, swings and hits.
 */
namespace Nightlatch.Game.Enemies;

/// <summary>The follower's breath, by which she is heard coming.</summary>
public sealed class maniacBreath : Component
{
    public AudioSource source;
    public AudioClip breathSlow;
    public AudioClip breathFast;
    public AudioClip hurt;
    public AudioClip freezed;

    public void maniacBreathSlow() => source.Play(breathSlow);

    public void maniacBreathFast() => source.Play(breathFast);

    public void maniachurt() => source.PlayOneShot(hurt);

    public void maniafreezed()
    {
        // The freezing clip is to sound once. Nothing here sets Loop again, as AIfollow freezes
        // her for good.
        source.Loop = false;
        source.Play(freezed);
    }
}

/// <summary>The follower's cries, and the sound of her blade.</summary>
public sealed class maniacScream : Component
{
    public AudioSource source;
    public AudioClip seePlayerSound;
    public AudioClip hitSword;
    public AudioClip scream;

    public void maniacSeePlayer() => source.Play(seePlayerSound);

    public void swordHit() => source.PlayOneShot(hitSword);

    public void ManiacScream() => source.Play(scream);
}
