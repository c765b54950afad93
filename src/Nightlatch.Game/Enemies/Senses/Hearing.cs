namespace Nightlatch.Game.Enemies;

/// <summary>What a hunter has heard: he runs to the noise's marker, unless he has the player himself to run after.</summary>
public sealed class Hearing(Hunter hunter)
{
    /// <summary>He has already been given his time for getting to this noise.</summary>
    private bool resetSafeTimer;

    public bool hearPlayer { get; private set; }
    public bool hearObject { get; private set; }
    public bool Alerted => hearPlayer || hearObject;
    internal bool AtMarker => Alerted && hunter.target == Marker;
    private SceneObject? Marker => (hearPlayer ? NoiseMarker.Player : hunter.Habits.Marker).Find(hunter.Scene);

    public void HearPlayer()
    {
        Alert();
        hearPlayer = true;
    }

    public void HearObject()
    {
        Alert();
        hearObject = true;
    }

    internal void FollowNoise()
    {
        if (!Alerted || hunter.seePlayer || hunter.Pursuit.isFollow)
            return;
        hunter.target = Marker ?? hunter.target;
        if (resetSafeTimer)
            return;
        resetSafeTimer = true;
        hunter.EndActivity(Ending.Noise);
        hunter.Patrol.Divert();
        hunter.Doors.TryLockedDoorsAgain();
        hunter.OnHurry();
    }

    internal void Arrive()
    {
        hunter.Pursuit.StartSearching();
        if (hearObject)
            hunter.TidyUpLater();
    }

    internal void Forget() => hearPlayer = hearObject = false;

    internal void RemoveMarkers()
    {
        NoiseMarker.Player.Remove(hunter.Scene);
        hunter.Habits.Marker.Remove(hunter.Scene);
    }

    /// <summary>The newest noise is the one he goes to.</summary>
    private void Alert()
    {
        Forget();
        resetSafeTimer = false;
        hunter.Pursuit.StopSearching();
    }
}
