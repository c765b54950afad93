/*
 * Adds pepper and bear traps to the shared old-house hunting, each with a flag that halts her
 * while it is set. Pepper sets one and starts a clip, and the step clears it once that clip has
 * stopped playing. The end of a search starts a coroutine that waits, halts her and lays a trap,
 * while the step lifts that halt early if she has something to chase. Recovering clears both
 * flags.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The old woman: washes up, plays the piano, and leaves a bear trap behind after every fruitless search.</summary>
public sealed class EnemyAIHagwen : OldHouseHunter
{
    private const float FloorReach = 4f;
    private const float StairReach = 4.5f;
    private const string PepperClip = "pepperHit";

    private static readonly Color RedEyes = new(0.2264151f, 0, 0);
    private static readonly Color GreyEyes = Color.Grey(0.5882353f);

    private static readonly Habits Hers = new("Hagwen", LoseSightSeconds: 6, SearchSeconds: 8, DoorHabit.OldHouse)
    {
        WaitsBriefly = true,
    };

    public ModelView hagwenEyeColor;
    public Template bearTrap;
    public Template bearTrapNightmare;
    public SceneObject bearTrapSP;

    private bool droppingBeartrap;
    private bool peppered;

    public override Habits Habits => Hers;
    /// <summary>
    /// Rage alone makes the base answer true even with the player out of sight, so pepper has to
    /// overrule it here.
    /// </summary>
    internal override bool SensesPlayer => !peppered && base.SensesPlayer;
    internal override bool Halted => base.Halted || droppingBeartrap || peppered;
    internal override bool Staggering => peppered;
    protected override bool MayCatch => base.MayCatch && !peppered;
    protected override EnemyMode AbsentInMode => EnemyMode.OldManOnly;
    protected override float[] ChaseClipSpeeds { get; } = [1.5f, 2f, 2.7f, 3.3f];
    protected override string HitClip => "Hit";
    protected override (string, float) BedClip => ("lookBed", 1f);

    /// <summary>She claws at her eyes until the clip is over, and then has lost the player.</summary>
    public void hagwenHitByPepper()
    {
        // A second dose while the first still works is ignored, so it neither restarts nor
        // prolongs the clip.
        if (peppered || KnockedOut || Frozen)
            return;
        peppered = true;
        EndActivity(Ending.CalledAway);
        Pursuit.Forget();
        animationHolder.CrossFade(PepperClip);
    }

    public void pepperAnimDone()
    {
        peppered = false;
        newNav();
    }

    internal override void SetHuntMusic(bool hunting) => huntMusicHolder.bobHunting = HuntMusic(hunting);

    internal override void OnSearchOver()
    {
        base.OnSearchOver();
        if (!OutOfPlay)
            Run(dropBearTrap());
    }

    protected override void OnStep()
    {
        if (peppered && !animationHolder.IsPlaying(PepperClip))
            pepperAnimDone();
        // Lifts only the halt, as soon as she follows the player or is alerted by a noise; the
        // coroutine runs on and decides about the trap by its own checks.
        droppingBeartrap &= !Pursuit.isFollow && !Hearing.Alerted;
        base.OnStep();
    }

    protected override void ShowRedEyes(bool red) => hagwenEyeColor.Tint = red ? RedEyes : GreyEyes;

    protected override void OnGround(SceneObject ground)
    {
        // The walking reach to the player is measured against this distance too, so a walk of 4.2
        // catches on that stair but not elsewhere.
        attackDistance = ground.Name == "StairColliderC" ? StairReach : FloorReach;
        if (ground.Tag is Tags.Grus or Tags.Floor)
            footsteps.walkGrus = ground.Tag == Tags.Grus;
    }

    protected override void Recover()
    {
        base.Recover();
        droppingBeartrap = peppered = false;
    }

    private IEnumerator<Wait> dropBearTrap()
    {
        yield return Wait.Seconds(10);
        if (KnockedOut || Frozen || Activity is not null)
            yield break;
        droppingBeartrap = true;
        yield return Wait.Seconds(1);
        // Asked again because a second has passed since the last check; the trap thus comes about
        // eleven seconds after the search ended.
        if (!KnockedOut && !playerHiding && !Hearing.hearObject)
            Scene.Spawn(
                Preferences.Nightmare() ? bearTrapNightmare : bearTrap,
                bearTrapSP.Position,
                bearTrapSP.Rotation
            );
        yield return Wait.Seconds(1);
        droppingBeartrap = false;
    }
}
