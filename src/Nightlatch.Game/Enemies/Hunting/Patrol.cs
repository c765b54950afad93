/*
 * Runs a hunter's rounds as a cycle: SetOff draws a number, TakeDrawnWaypoint turns it into a
 * target, HeadForTarget walks him there, and arrival may begin an activity or start the wait that
 * ends in the next draw. The target is kept on the hunter, so a pursuit can replace it and call
 * Divert to drop the wait. GiveUpWhenOverdue forces a new draw when he takes too long. The timers
 * grow by one step per call, so their methods must run once a step.
 */
namespace Nightlatch.Game.Enemies;

/// <summary>A hunter's rounds: which waypoint is next, how long he lingers, and when he gives up on getting there.</summary>
public sealed class Patrol(Hunter hunter)
{
    private const float WaitSeconds = 10f;
    private const float GiveUpStandingSeconds = 40f;
    private const float GiveUpWalkingSeconds = 80f;
    private const float ArrivalSlack = 0.05f;

    /// <summary>The last draw.</summary>
    private int number = 1;
    /// <summary>
    /// True from the start, so he waits before his first draw.
    /// </summary>
    private bool waypointStop = true;
    private float timer;
    private float safeTimer;
    private float safeTimerStandStill;
    private Activity? lastActivity;

    internal Activity? ActivityAtTarget
    {
        get
        {
            foreach (var activity in hunter.activities)
                if (hunter.target == hunter.nav[activity.Waypoint - 1])
                    return activity;
            return null;
        }
    }

    /// <summary>Draws the next waypoint and sends him there.</summary>
    public void SetOff(Draw draw)
    {
        number = hunter.Scene.Random.Range(draw.From, draw.To + 1);
        StopWaiting();
        hunter.newNav();
    }

    internal void TakeDrawnWaypoint()
    {
        // Two numbers share each waypoint, counted from 1: 3 and 4 both give 2. A repeat that is
        // barred moves on to the next one.
        var waypoint = (number + 1) / 2;
        if (waypoint == lastActivity?.Waypoint && lastActivity.NeverTwiceRunning)
            waypoint++;
        // A number past the last waypoint leaves his target as it was.
        if (waypoint <= hunter.nav.Length)
            hunter.target = hunter.nav[waypoint - 1];
        // Cleared after one draw, so only an immediate return is barred.
        lastActivity = null;
        safeTimer = 0;
    }

    /// <summary>Walks him to his target, unless he is busy, and sees what is there when he has reached it.</summary>
    internal void HeadForTarget()
    {
        if (hunter.target is null or { IsDestroyed: true })
            hunter.target = hunter.nav[0];
        if (hunter.Activity is not null)
            return;
        var agent = hunter.navComponent;
        // Set before the arrival test below, which measures against it.
        agent.StoppingDistance = ActivityAtTarget?.StoppingDistance ?? hunter.StoppingDistance;
        agent.SetDestination(hunter.target.Position);

        var arrived = agent.RemainingDistance <= agent.StoppingDistance + ArrivalSlack && !hunter.Moving;
        if (arrived && !hunter.seePlayer && !hunter.Pursuit.isFollow && !hunter.Pursuit.searching)
            Arrive();
    }

    private void Arrive()
    {
        if (ActivityAtTarget is { } activity)
        {
            StopWaiting();
            if (hunter.OutOfPlay)
            {
                SetOff(activity.Instead);
                return;
            }
            safeTimer = 0;
            lastActivity = activity;
            hunter.Begin(activity);
        }
        else if (hunter.Hearing.AtMarker)
            hunter.Hearing.Arrive();
        else if (hunter.Habits.WaitsBriefly)
            waypointStop = true;
    }

    internal void WaitAtWaypoint()
    {
        if (!waypointStop || hunter.Pursuit.searching)
            return;
        timer += Scene.StepSeconds;
        if (timer >= WaitSeconds)
            SetOff(hunter.Habits.Round);
    }

    internal void GiveUpWhenOverdue()
    {
        if (hunter.Pursuit.isFollow || hunter.Activity is not null)
        {
            safeTimer = safeTimerStandStill = 0;
            return;
        }
        safeTimer += Scene.StepSeconds;
        // Counts unbroken standing only, and Divert leaves it running, so new targets cannot keep
        // a stuck hunter waiting for ever.
        safeTimerStandStill = hunter.Moving || hunter.OutOfPlay ? 0 : safeTimerStandStill + Scene.StepSeconds;
        // The limit follows what he does now: 50 seconds in, he may walk on, but is given a new
        // draw once he stands.
        var limit = hunter.Moving ? GiveUpWalkingSeconds : GiveUpStandingSeconds;
        if (safeTimer < limit && safeTimerStandStill <= GiveUpStandingSeconds)
            return;
        safeTimerStandStill = 0;
        hunter.Pursuit.StopSearching();
        SetOff(Draw.Any);
    }

    /// <summary>He has something new to go to, and the whole time for it.</summary>
    internal void Divert()
    {
        StopWaiting();
        safeTimer = 0;
    }

    internal void CutWaitShort()
    {
        waypointStop = true;
        // Already past the limit, so the next WaitAtWaypoint sets him off unless he is searching.
        timer = 2 * WaitSeconds;
    }

    internal void Forget()
    {
        waypointStop = true;
        timer = safeTimer = safeTimerStandStill = 0;
        lastActivity = null;
    }

    private void StopWaiting()
    {
        waypointStop = false;
        timer = 0;
    }
}
