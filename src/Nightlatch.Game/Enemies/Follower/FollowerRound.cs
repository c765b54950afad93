namespace Nightlatch.Game.Enemies;

/// <summary>Where the follower goes while she is after nobody, and how long she stands there.</summary>
internal sealed class FollowerRound(AIfollow follower)
{
    /// <summary>Her routine keeps to the first few waypoints. She strays to the others only now and then.</summary>
    private const int RoutineWaypoints = 7;
    private const float NearWaypoint = 7f;
    private const float WaitSeconds = 10f;
    private const float GiveUpSeconds = 15f;
    private const float StraySeconds = 40f;

    private SceneObject? target;
    private float timer;
    private float Stucktimer;
    private float standing;

    public void Wander()
    {
        HeadFor(follower.nav.Length);
        Stucktimer = 0;
    }

    public void GiveUp()
    {
        Wander();
        standing = GiveUpSeconds;
    }

    /// <summary>The waypoint to walk to, or none while she stands.</summary>
    public SceneObject? Advance(float seconds)
    {
        if ((standing -= seconds) > 0)
            return null;
        if ((Stucktimer += seconds) > StraySeconds)
            Wander();
        var near = Vector3.Distance(follower.Owner.Position, target!.Position) < NearWaypoint;
        if (near && (timer += seconds) >= WaitSeconds)
            HeadFor(RoutineWaypoints);
        return target;
    }

    private void HeadFor(int amongFirst) =>
        (target, timer) = (follower.nav[follower.Scene.Random.Range(0, amongFirst)], 0);
}
