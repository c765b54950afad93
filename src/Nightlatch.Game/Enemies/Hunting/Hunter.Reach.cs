namespace Nightlatch.Game.Enemies;

/// <summary>What a hunter does with a player within reach: turns to face him, and catches him.</summary>
public abstract partial class Hunter
{
    private const float NearRadius = 3.2f;
    private const float FacingDistance = 4f;
    private const float NearUntil = 6f;

    /// <summary>
    /// How much farther he reaches for a player whom he sees, but cannot walk any nearer to: one squeezed into a gap
    /// between a piece of furniture and the wall, where there is no room for him.
    /// </summary>
    private const float ReachingIn = 1f;

    private const float StalledSeconds = 1f;

    private float stalled;

    protected virtual bool MayCatch => !playerBur && !playerHidingNotTouch && !playerInHole && !player.playerSopor;

    /// <summary>What he does with the player once he has him.</summary>
    protected abstract IEnumerator<Wait> Playercaught();

    protected virtual void OnPlayerNear() { }

    /// <summary>Makes the other hunter stand back.</summary>
    protected void ClaimPlayer()
    {
        FollowWithHead(false);
        foreach (var other in hunters)
            other.otherGetPlayer |= other != this;
    }

    /// <summary>Turns toward a player who is close by, until he has put some distance between them.</summary>
    protected virtual void HagwenDecisions()
    {
        if (playerHiding || playerBur || Absent || !player.Owner.ActiveInScene || distance > NearUntil)
            playerNear = false;
        else if (PlayerWithinArmsLength())
        {
            playerNear = true;
            OnPlayerNear();
        }

        var cornered = Pursuit.isFollow && seePlayer && distance < FacingDistance;
        if (cornered || (playerNear && Activity?.pose is null))
            facePlayer();
    }

    private bool PlayerWithinArmsLength() =>
        (playerPos - Owner.Position).Flat().Length() < NearRadius && Sight.IsClear(Scene, eye.Position, playerPos);

    private void facePlayer() =>
        Owner.Rotation = Rotations.RotateTowards(
            Owner.Rotation,
            Rotations.Yaw((playerPos - Owner.Position).Yaw()),
            speed * Maths.RadiansToDegrees * DeltaTime
        );

    private bool TryCatch()
    {
        var stuck = seePlayer && Pursuit.isFollow && target == player.Owner && !Moving;
        stalled = stuck && distance < attackDistance + ReachingIn ? stalled + DeltaTime : 0;
        var reach = stalled >= StalledSeconds ? attackDistance + ReachingIn : attackDistance;
        if (!seePlayer || distance >= reach || !MayCatch || player.playerCaught || !player.Owner.ActiveInScene)
            return false;
        if (!Sight.IsWithinGrasp(Scene, eye.Position, playerPos))
            return false;
        playerNear = false;
        playerGetCaught = true;
        Gait.Stand();
        FaceAtOnce(playerPos);
        Run(Playercaught());
        return true;
    }
}
