using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>How a hunter is felled, lies out of the game a while, and comes back whole.</summary>
public abstract partial class Hunter
{
    private SceneObject? ragdoll;
    private KnockOutCause? hitBy;

    public virtual bool KnockedOut => hitByGun;

    /// <summary>What the hit that fells him was, a shot unless told otherwise.</summary>
    protected KnockOutCause HitBy => hitBy ?? KnockOutCause.Shot;

    public void Suffer(Harm harm) =>
        Suffer(
            harm,
            harm switch
            {
                Harm.Blast => KnockOutCause.Blast,
                Harm.Arrow => KnockOutCause.Arrow,
                _ => KnockOutCause.Shot,
            }
        );

    /// <summary>A hit, and what dealt it: the first one to reach him is what the player is told of.</summary>
    public virtual void Suffer(Harm harm, KnockOutCause cause)
    {
        hitByGun = true;
        hitBy ??= cause;
    }

    /// <summary>Runs once when a hit fells him.</summary>
    protected virtual void KnockOut() => Fall(forceRagdoll, HitBy);

    /// <summary>Whole again, and with nothing on his mind.</summary>
    protected virtual void Recover()
    {
        EndActivity(Ending.CalledAway);
        ragdoll?.Destroy();
        ragdoll = null;
        hitByGun = ragdollSpawn = otherGetPlayer = playerNear = walkingWater = false;
        hitBy = null;
        FollowWithHead(false);
        ShowBody(true);
        Pursuit.Forget();
        Hearing.Forget();
        Doors.Forget();
        Patrol.Forget();
    }

    /// <summary>Swaps him for a ragdoll, whose fading will bring him back.</summary>
    protected void Fall(Template template, KnockOutCause cause)
    {
        if (PlayerEscaped)
            return;
        ragdoll = Scene.Spawn(template, Owner.Position, Owner.Rotation);
        ShowBody(false);
        navComponent.Enabled = false;
        Enabled = false;
        if (!Frozen && !player.playerCaught && !OutOfPlay)
            goneText.Show(Habits.Name, ragdoll.Get<FadingRagdoll>().SecondsGone, cause);
    }

    private void StayDown()
    {
        if (ragdollSpawn)
            return;
        ragdollSpawn = true;
        navComponent.Speed = 0;
        Pursuit.Forget();
        KnockOut();
        EndActivity(Ending.CalledAway);
    }
}
