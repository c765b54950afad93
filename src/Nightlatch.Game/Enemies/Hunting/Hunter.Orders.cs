namespace Nightlatch.Game.Enemies;

/// <summary>What the rest of the game can tell a hunter to do: start, stop, stand elsewhere, or hear something.</summary>
public abstract partial class Hunter
{
    public bool Absent { get; private set; }

    /// <summary>Puts him on his feet somewhere else.</summary>
    public void PlaceAt(Vector3 position)
    {
        navComponent.Enabled = false;
        Owner.Position = position;
        navComponent.Enabled = true;
    }

    /// <summary>Lets him loose, and off to a waypoint at once.</summary>
    public void StartHunting()
    {
        Enabled = true;
        Patrol.CutWaitShort();
    }

    public void StartNewDay()
    {
        playerGetCaught = playerHiding = playerNear = false;
        StartHunting();
    }

    /// <summary>The day is over: he is whole, has forgotten it all, and waits at <paramref name="start"/>.</summary>
    public virtual void PutBack(Vector3 start)
    {
        Enabled = false;
        StopRoutines();
        Recover();
        playerInHole = playerHidingNotTouch = playerBur = false;
        Hearing.RemoveMarkers();
        PlaceAt(start);
        Gait.Stand();
    }

    /// <summary>He is back from a knock-out, at <paramref name="start"/>.</summary>
    public void ComeBack(Vector3 start)
    {
        Recover();
        PlaceAt(start);
        Enabled = true;
        newNav();
    }

    /// <summary>Stands him, whole and still, where a staged scene wants him.</summary>
    public void TakeStage(SceneObject standPoint)
    {
        StopRoutines();
        Recover();
        disableHeadFollow();
        playerGetCaught = false;
        navComponent.Enabled = false;
        Owner.Position = standPoint.Position;
        Owner.Rotation = standPoint.Rotation;
        Gait.Stand();
    }

    /// <summary>He still walks his rounds, but has no body and no eye.</summary>
    public void TakeOutOfPlay()
    {
        Absent = true;
        ShowBody(false);
    }

    public void disableHeadFollow()
    {
        FollowWithHead(false);
        PlayerEscaped = true;
    }

    /// <summary>The player has lost the day without his help.</summary>
    public void playerFallDead()
    {
        playerGetCaught = true;
        Gait.Stand();
    }

    /// <summary>The player himself has made a noise at <paramref name="position"/>.</summary>
    public void HearPlayer(Vector3 position)
    {
        NoiseMarker.Player.Place(Scene, position);
        Hearing.HearPlayer();
    }

    /// <summary>Drops whatever he was at and makes for the waypoint of the last draw.</summary>
    public virtual void newNav()
    {
        if (KnockedOut || Frozen)
            return;
        FollowWithHead(false);
        EndActivity(Ending.CalledAway);
        Hearing.Forget();
        Doors.resetLockedDoorSee();
        Patrol.TakeDrawnWaypoint();
    }
}
