namespace Nightlatch.Game.Enemies;

/// <summary>The chase: it starts on sight, outlasts it by a few seconds, and ends in a look round on the spot.</summary>
public sealed class Pursuit(Hunter hunter)
{
    private float timerSee;
    private float timerSearch;

    /// <summary>He is after the player.</summary>
    public bool isFollow { get; private set; }

    /// <summary>He stands and looks about him.</summary>
    public bool searching { get; private set; }

    internal void Watch()
    {
        if (hunter.SensesPlayer)
            followPlayer();
        else if (isFollow && (timerSee += Scene.StepSeconds) >= hunter.Habits.LoseSightSeconds)
        {
            Forget();
            hunter.FollowWithHead(false);
            StartSearching();
        }
    }

    internal void Search()
    {
        if (!searching || (timerSearch += Scene.StepSeconds) < hunter.Habits.SearchSeconds)
            return;
        StopSearching();
        hunter.OnSearchOver();
        hunter.Patrol.SetOff(hunter.Habits.Round);
    }

    internal void StartSearching()
    {
        searching = true;
        timerSearch = 0;
    }

    internal void StopSearching() => searching = false;

    /// <summary>He has a good idea where the player is, though he cannot see him.</summary>
    internal void KeepScent() => timerSee = 0;

    internal void Forget()
    {
        if (isFollow)
            hunter.SetHuntMusic(false);
        isFollow = searching = false;
        timerSee = 0;
    }

    private void followPlayer()
    {
        hunter.EndActivity(Ending.Sight);
        hunter.Hearing.Forget();
        hunter.Patrol.Divert();
        hunter.target = hunter.player.Owner;
        hunter.FollowWithHead(true);
        KeepScent();
        StopSearching();
        if (isFollow)
            return;
        isFollow = true;
        hunter.SetHuntMusic(true);
        hunter.voice.hagwenSkrattar();
    }
}
