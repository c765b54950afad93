namespace Nightlatch.Game.Enemies;

/// <summary>
/// The chase: it starts on sight, outlasts it by a few seconds, and ends in a look round on the spot. A man who stands
/// at the end of his way, with the player in sight where no way leads, gives it up in the same way, and takes no notice
/// of him again until a way leads to him.
/// </summary>
public sealed class Pursuit(Hunter hunter)
{
    /// <summary>How long he stands at the end of his way, the player out of his reach, before he gives up.</summary>
    private const float GiveUpSeconds = 6;

    /// <summary>Nearer than this to the end of a way that stops short, he has come as far as he can.</summary>
    private const float AtWaysEnd = 3;

    /// <summary>How often he looks again for a way to a player out of his reach.</summary>
    private const float RelookSeconds = 1;

    private float timerSee;
    private float timerSearch;
    private float timerBalked;
    private float timerRelook;
    private readonly List<Vector3> way = [];

    /// <summary>He is after the player.</summary>
    public bool isFollow { get; private set; }

    /// <summary>He stands and looks about him.</summary>
    public bool searching { get; private set; }

    /// <summary>He gave up a player whom no way led to, and lets him be until one does.</summary>
    public bool OutOfReach { get; private set; }

    internal void Watch()
    {
        LookForWay();
        if (hunter.SensesPlayer && !Balks())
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

    /// <summary>Once in a while, whether a way now leads to a player whom he gave up.</summary>
    private void LookForWay()
    {
        if (!OutOfReach || (timerRelook -= Scene.StepSeconds) > 0)
            return;
        timerRelook = RelookSeconds;
        OutOfReach = !WayLeadsToPlayer();
    }

    /// <summary>Whether the player is where he cannot get, so that he lets him be.</summary>
    private bool Balks()
    {
        if (OutOfReach)
            return true;
        var agent = hunter.navComponent;
        if (!isFollow || agent.PathIsComplete)
        {
            timerBalked = 0;
            return false;
        }
        // Jostled by the other man, or following the player along the edge, he may step a little way off its end.
        if (agent.RemainingDistance <= AtWaysEnd)
            timerBalked += Scene.StepSeconds;
        if (timerBalked < GiveUpSeconds)
            return false;
        (OutOfReach, timerBalked, timerRelook) = (true, 0, RelookSeconds);
        Forget();
        hunter.FollowWithHead(false);
        StartSearching();
        return true;
    }

    private bool WayLeadsToPlayer()
    {
        var mesh = hunter.Scene.Navigation.Mesh;
        return mesh.Snap(hunter.Owner.Position) is { } from
            && mesh.Snap(hunter.player.Owner.Position) is { } to
            && mesh.FindPath(from, to, way);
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
