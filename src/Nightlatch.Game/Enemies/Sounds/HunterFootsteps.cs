using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>Plays a footfall to suit the ground whenever the walking clip puts a foot down.</summary>
public abstract class HunterFootsteps : Component
{
    public AudioSource source;

    /// <summary>Floor steps on concrete, and on any floor that has no set of its own.</summary>
    public AudioClip[] footstep = [];

    public FloorSteps? floors;
    public AudioClip[] footstepGrus = [];
    public AudioClip[]? footstepWater;
    public bool walkGrus;
    public bool walkWater;

    /// <summary>What the floor is made of, written by the hunter's ground ray whenever he is on a floor.</summary>
    public Footing footing;

    public void step()
    {
        var ground =
            walkGrus ? footstepGrus
            : walkWater ? footstepWater ?? footstep
            : floors?.On(footing) ?? footstep;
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

/// <summary>The old man's steps. He has no say over gravel, but water he feels.</summary>
public sealed class GranpaFootstep : HunterFootsteps;

/// <summary>A creature's steps, the same on any ground.</summary>
public sealed class monsterFootstep : Component
{
    public AudioSource source;
    public AudioClip[] footstepMonster = [];

    public void step() => source.PlayOneShot(Random.Pick(footstepMonster));
}
