using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>How a hunter is felled, lies out of the game a while, and comes back whole.</summary>
public abstract partial class Hunter
{
    private SceneObject? ragdoll;

    public virtual bool KnockedOut => hitByGun;

    public virtual void Suffer(Harm harm) => hitByGun = true;

    /// <summary>Runs once when a hit fells him.</summary>
    protected virtual void KnockOut() => Fall(forceRagdoll);

    /// <summary>Whole again, and with nothing on his mind.</summary>
    protected virtual void Recover()
    {
        EndActivity(Ending.CalledAway);
        ragdoll?.Destroy();
        ragdoll = null;
        hitByGun = ragdollSpawn = otherGetPlayer = playerNear = walkingWater = false;
        FollowWithHead(false);
        ShowBody(true);
        Pursuit.Forget();
        Hearing.Forget();
        Doors.Forget();
        Patrol.Forget();
    }

    /// <summary>Swaps him for a ragdoll, whose fading will bring him back.</summary>
    protected void Fall(Template template)
    {
        if (PlayerEscaped)
            return;
        ragdoll = Scene.Spawn(template, Owner.Position, Owner.Rotation);
        ShowBody(false);
        navComponent.Enabled = false;
        Enabled = false;
        if (!Frozen && !player.playerCaught && !OutOfPlay)
            goneText.Show(Habits.Name, ragdoll.Get<FadingRagdoll>().SecondsGone);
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
