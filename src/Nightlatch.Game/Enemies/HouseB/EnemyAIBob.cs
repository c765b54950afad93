/*
 * Adds a delayed knock-out by poison to the shared gaol hunting. The coffee is marked first, the
 * coffee break reports when he has drunk it, and the step then counts three seconds before he
 * counts as knocked out. Recovering resets the countdown.
 */
namespace Nightlatch.Game.Enemies;

/// <summary>Bob: searches long, and likes his coffee too well to notice what is in it.</summary>
public sealed class EnemyAIBob : GaolHunter
{
    private const float PoisonSeconds = 3f;

    private static readonly Habits His = new("Bob", LoseSightSeconds: 8, SearchSeconds: 12, DoorHabit.Gaol);

    /// <summary>The ragdoll that the poison leaves.</summary>
    public Template Ragdoll;
    public bool poisonKaffe;
    public bool drinkingPoison;

    private bool dieTimerStart;
    private float dieTimer;

    public override Habits Habits => His;
    public override bool KnockedOut => hitByGun || drinkingPoison;
    protected override int CatchTurn => -1;

    public void PoisonCoffee() => poisonKaffe = true;

    public override void PutBack(Vector3 start)
    {
        base.PutBack(start);
        poisonKaffe = false;
    }

    internal void SwallowCoffee()
    {
        // Or-ing keeps a countdown running if a later cup is clean; the poison itself is spent
        // with one cup.
        dieTimerStart |= poisonKaffe;
        poisonKaffe = false;
    }

    internal override void SetHuntMusic(bool hunting) => huntMusicHolder.bobHunting = hunting;

    protected override void OnStep()
    {
        // Time spent frozen does not count towards the three seconds.
        if (dieTimerStart && !Frozen && (dieTimer += DeltaTime) >= PoisonSeconds)
            drinkingPoison = true;
        base.OnStep();
    }

    protected override void HandOver() => catchState.bobTakePlayer = true;

    protected override void KnockOut()
    {
        // The gun decides the ragdoll and the cause even if the poison has worked as well.
        if (hitByGun)
            Fall(forceRagdoll, HitBy);
        else
            Fall(Ragdoll, KnockOutCause.Poison);
    }

    protected override void Recover()
    {
        base.Recover();
        drinkingPoison = dieTimerStart = false;
        dieTimer = 0;
    }
}
