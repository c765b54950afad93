namespace Nightlatch.Game.Enemies;

/// <summary>How the old people look under the bed that they saw the player crawl under, and drag him out.</summary>
public abstract partial class OldHouseHunter
{
    private const float BedWithin = 4f;
    private const float BedSearchSeconds = 3f;

    [FromScene]
    public IBedCatch? bedCatch;

    /// <summary>The bed the player lies under, if he does.</summary>
    public HidingBed? hidingUnderBed;

    private float timerBed;

    /// <summary>A bed is walked right up to, so that the face comes in under it.</summary>
    internal override float StoppingDistance => AtBed ? 0.4f : 2f;
    protected abstract (string Clip, float Speed) BedClip { get; }
    private bool AtBed => hidingUnderBed is not null && Pursuit.isFollow && distanceWaypoint < BedWithin;

    protected override void HagwenDecisions()
    {
        base.HagwenDecisions();
        if (Pursuit.isFollow && hidingUnderBed is { } bed)
            SearchBed(bed);
        else
        {
            timerBed = 0;
            if (Pursuit.isFollow)
                target = player.Owner;
        }
    }

    private void SearchBed(HidingBed bed)
    {
        if (seePlayer)
            (target, seePlayer) = (bed.bedtargetTemp, false);
        // Whoever has watched him crawl under does not forget it on the way there.
        if (target == bed.bedtargetTemp)
            Pursuit.KeepScent();
        if (!AtBed)
            return;

        FaceAtOnce(bed.Owner.Position);
        FollowWithHead(false);
        if ((timerBed += DeltaTime) >= BedSearchSeconds)
            LookUnder(bed);
    }

    private void LookUnder(HidingBed bed)
    {
        playerGetCaught = true;
        ClaimPlayer();
        animationHolder[BedClip.Clip].Speed = BedClip.Speed;
        animationHolder.CrossFade(BedClip.Clip);
        bed.playerCaught(this);
        bedCatch?.FoundUnderBed();
    }
}
