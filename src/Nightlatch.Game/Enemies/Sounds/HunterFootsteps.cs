namespace Nightlatch.Game.Enemies;

/// <summary>Plays a footfall to suit the ground whenever the walking clip puts a foot down.</summary>
public abstract class HunterFootsteps : Component
{
    public AudioSource source;
    public AudioClip[] footstep = [];
    public AudioClip[] footstepGrus = [];
    public AudioClip[]? footstepWater;
    public bool walkGrus;
    public bool walkWater;

    public void step()
    {
        var ground =
            walkGrus ? footstepGrus
            : walkWater ? footstepWater ?? footstep
            : footstep;
        source.PlayOneShot(Random.Pick(ground));
    }
}

/// <summary>The steps of the old woman, Bob and Buck, and the sounds of what the men get up to.</summary>
public sealed class HagwenFootstep : HunterFootsteps
{
    public AudioClip? kaffeLjud;
    public AudioClip? PoopingLjud;
    public AudioClip? headSmack;
    public AudioClip? klubbaHit;

    public void drickKaffe() => source.PlayOneShot(kaffeLjud!);

    public void buckShit() => source.PlayOneShot(PoopingLjud!);

    public void buckHitBob() => source.PlayOneShot(headSmack!);

    public void bobHitBuck() => source.PlayOneShot(klubbaHit!);
}

/// <summary>The old man's steps.</summary>
public sealed class GranpaFootstep : HunterFootsteps;

/// <summary>A creature's steps, the same on any ground.</summary>
public sealed class monsterFootstep : Component
{
    public AudioSource source;
    public AudioClip[] footstepMonster = [];

    public void step() => source.PlayOneShot(Random.Pick(footstepMonster));
}
