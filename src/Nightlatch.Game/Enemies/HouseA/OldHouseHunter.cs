using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>
/// What the old woman and the old man have in common: rage, a blow, and three ways to fall. Looking under beds has a
/// file of its own.
/// </summary>
public abstract partial class OldHouseHunter : Hunter
{
    private const float RedEyesLingerSeconds = 4f;
    private const float TwitchSeconds = 3f;

    /// <summary>The ragdoll that an arrow or the iron lady leaves.</summary>
    public Template hagwenRagdoll;

    /// <summary>What the iron lady leaves instead, if that is something else.</summary>
    public Template? ironLadyRagdoll;

    [FromScene]
    public playerCaught catchState;

    [FromScene]
    public playerInBeartrap? injuries;

    /// <summary>The spider has been killed, and there is no shaking them off.</summary>
    public bool babyIsShot;
    public bool hitByArrow;
    public bool hitByIronLady;

    private float hagwenEyeColorTimer;
    private string? ownTag;

    public override bool KnockedOut => hitByGun || hitByArrow || hitByIronLady;

    public override bool OutOfPlay => Preferences.HouseADifficulty() == Difficulty.Practice || LeftOutByMode;

    internal override bool SensesPlayer => seePlayer || Raging;
    protected bool Raging => babyIsShot && !OutOfPlay;

    /// <summary>The enemy mode in which only the other one hunts.</summary>
    protected abstract EnemyMode AbsentInMode { get; }

    /// <summary>The walking clip's speed in a chase, from easy to extreme.</summary>
    protected abstract float[] ChaseClipSpeeds { get; }
    protected abstract string HitClip { get; }

    private static float[] ChaseSpeeds { get; } = [3f, 4.3f, 5f, 7f];
    private bool LeftOutByMode => Preferences.EnemyMode() == AbsentInMode;

    public override void Suffer(Harm harm, KnockOutCause cause)
    {
        if (harm == Harm.Arrow)
            hitByArrow = true;
        else
            base.Suffer(harm, cause);
    }

    public override void PutBack(Vector3 start)
    {
        base.PutBack(start);
        hidingUnderBed = null;
    }

    protected override void OnStart()
    {
        var difficulty = OutOfPlay ? Difficulty.Normal : Preferences.HouseADifficulty();
        hagwensFollowSpeed = ChaseSpeeds[(int)difficulty];
        hagwensAnimFollowSpeed = ChaseClipSpeeds[(int)difficulty];
        if (LeftOutByMode)
            navComponent.AvoidsOthers = false;
    }

    protected override void OnStep()
    {
        hagwenEyeColorTimer = Raging ? RedEyesLingerSeconds : hagwenEyeColorTimer - DeltaTime;
        ShowRedEyes(hagwenEyeColorTimer > 0);
        base.OnStep();
    }

    protected abstract void ShowRedEyes(bool red);

    /// <summary>The old people hunt to music only in a nightmare.</summary>
    protected bool HuntMusic(bool hunting) => hunting && Preferences.Nightmare();

    protected override void OnPlayerNear()
    {
        if (Activity is null)
            target = player.Owner;
    }

    protected override IEnumerator<Wait> Playercaught()
    {
        ClaimPlayer();
        player.crouchButtonScript.standUp();
        catchState.bob = new(face ?? eye);
        catchState.startFOV = catchState.bobTakePlayer = true;
        animationHolder.CrossFade(HitClip);
        if (Preferences.Nightmare())
            huntMusicHolder.PlayerDown();
        yield return Wait.Seconds(0.6f);
        player.soundHolder.playerGetHit();
        player.headBobAnimHolder.Play(HeadClips.Fall);
        yield return Wait.Seconds(0.3f);
        FollowWithHead(true);
        injuries?.playerHit();
    }

    protected override void KnockOut()
    {
        babyIsShot = false;
        if (hitByArrow && !hitByGun)
            Run(hagwenHitByArrow());
        else if (hitByGun)
            Fall(forceRagdoll, HitBy);
        else
            Fall(ironLadyRagdoll ?? hagwenRagdoll, KnockOutCause.IronLady);
    }

    protected override void Recover()
    {
        base.Recover();
        hitByArrow = hitByIronLady = babyIsShot = false;
        timerBed = hagwenEyeColorTimer = 0;
        ShowRedEyes(false);
        Owner.Tag = ownTag ?? Owner.Tag;
    }

    private IEnumerator<Wait> hagwenHitByArrow()
    {
        (ownTag, Owner.Tag) = (Owner.Tag, Tags.Untagged);
        FollowWithHead(false);
        animationHolder["arrowHit"].Speed = 0.8f;
        animationHolder.CrossFade("arrowHit");
        yield return Wait.Seconds(TwitchSeconds);
        if (hitByArrow)
            Fall(hagwenRagdoll, KnockOutCause.Arrow);
    }
}
