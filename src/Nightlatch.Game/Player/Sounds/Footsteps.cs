using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

public enum Underfoot
{
    Concrete,
    Grus,
    Water,
}

/// <summary>The player's gait: bobs the head, limping if he is hurt, and sounds each step on the ground he treads.</summary>
public sealed class Footsteps : Component
{
    /// <summary>The share of its way back to rest that a head stopped in mid-stride makes each second.</summary>
    private const float Settling = 12f;

    /// <summary>Floor steps on concrete, and on any floor that has no set of its own.</summary>
    public AudioClip[] footstepConcrete;

    public FloorSteps? floors;
    public AudioClip[] footstepConcreteSticky;
    public AudioClip[] footstepGrus;
    public AudioClip[] footstepWater;
    public AudioSource source;
    public AnimationPlayer headBob;

    public Underfoot underfoot;

    /// <summary>What the floor is made of, when <see cref="underfoot"/> is floor.</summary>
    public Footing footing;
    public bool isWalking;
    public bool hurt;
    public bool morehurt;

    private bool offBalance;

    private string BobClip =>
        morehurt ? HeadClips.MoreHurtBob
        : hurt ? HeadClips.HurtBob
        : HeadClips.Bob;

    /// <summary>Makes the limp one degree worse.</summary>
    public void Lame() => (hurt, morehurt) = (true, hurt);

    public void step()
    {
        if (!isWalking)
            return;
        var steps = underfoot switch
        {
            Underfoot.Grus => footstepGrus,
            Underfoot.Water => footstepWater,
            _ when Preferences.Nightmare() => footstepConcreteSticky,
            _ => floors?.On(footing) ?? footstepConcrete,
        };
        source.PlayOneShot(Random.Pick(steps));
    }

    /// <param name="pace">The speed of the head's clip; 1 is a run.</param>
    public void walk(float pace)
    {
        if (headBob.IsPlaying(HeadClips.Flinch))
            return;
        if (!isWalking)
        {
            stopwalk();
            return;
        }
        headBob[BobClip].Speed = pace;
        headBob.Play(BobClip);
        offBalance = true;
    }

    /// <summary>No more steps are taken. The last one rings out.</summary>
    public void stopwalk() => headBob.Stop(BobClip);

    protected override void OnStart() => headBob.On(HeadClips.StepEvent, step);

    protected override void OnLateFrame()
    {
        if (headBob.IsPlayingAny)
            offBalance = headBob.IsPlaying(BobClip);
        else if (offBalance)
        {
            var (head, remaining) = (headBob.Owner, MathF.Exp(-Settling * DeltaTime));
            head.LocalPosition *= remaining;
            head.LocalRotation = Quaternion.Slerp(Quaternion.Identity, head.LocalRotation, remaining);
        }
    }
}
