using System.Globalization;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>
/// Watches every chase of a walkthrough, and on each catch tells how it came about: how long the captor had been after
/// the player, from how far, and what the walkthrough had known of him, so that a loss can be read. From a given game
/// second on it can also tell, twice a second, where the player and every hunter are and what each is about.
/// </summary>
internal sealed class Witness
{
    private readonly Pilot pilot;
    private readonly Planner planner;
    private const double TraceSeconds = 0.5;

    private readonly Dictionary<Hunter, Chase> chases = [];

    // The game opens with the player in the hands of its opening scene.
    private bool wasCaught = true;
    private double nextTrace;

    private readonly Func<bool> escaped;

    /// <param name="escaped">Whether the ending has begun, which takes the controls as a catch does.</param>
    public Witness(Pilot pilot, Planner planner, Func<bool> escaped)
    {
        this.pilot = pilot;
        this.planner = planner;
        this.escaped = escaped;
        pilot.AfterFrame += Watch;
    }

    /// <summary>The game second from which it tells where everyone is; null for never.</summary>
    public double? TraceFrom { get; set; }

    /// <summary>One line for each catch so far.</summary>
    public List<string> Catches { get; } = [];

    /// <param name="Start">When he took up the chase.</param>
    /// <param name="From">How far off he was then.</param>
    /// <param name="KnownBefore">Game seconds before the chase at which the walkthrough last saw or heard him.</param>
    private sealed record Chase(double Start, float From, double? KnownBefore, string Errand)
    {
        public double? KnownDuring { get; set; }
    }

    /// <summary>What the walkthrough knows of a man: how long ago, whether seen or heard, and where.</summary>
    private string Known(Hunter hunter) =>
        pilot.Lookout.Within(double.MaxValue).Where(each => each.Hunter == hunter) is var known && known.Any()
            ? known
                .Select(each =>
                    $"{pilot.Seconds - each.Seconds:F1} s ago {(each.Seen ? "seen" : each.Reckoned ? "reckoned" : "heard")} at {each.Position:F0}"
                )
                .First()
            : "unknown";

    private static string Doing(Hunter hunter)
    {
        var agent = hunter.navComponent;
        var pursuit = hunter.Pursuit;
        var state =
            pursuit.OutOfReach ? "let be"
            : pursuit.isFollow ? "chasing"
            : pursuit.searching ? "searching"
            : hunter.Activity is not null ? "busy"
            : "walking";
        return $"{hunter.Habits.Name} at {hunter.Owner.Position:F1} {state}{(hunter.seePlayer ? ", sees him" : "")}, "
            + $"{agent.RemainingDistance:F0} to go{(agent.PathIsComplete ? "" : " of a way that stops short")}";
    }

    private void Trace()
    {
        // Once out, or back at the menu, there is nobody left to trace.
        if (
            TraceFrom is not { } from
            || pilot.Seconds < from
            || pilot.Seconds < nextTrace
            || pilot.Scene.All<CharacterController>().Count == 0
        )
            return;
        nextTrace = pilot.Seconds + TraceSeconds;
        var men = pilot.Scene.All<Hunter>().Where(each => each is { IsLive: true, OutOfPlay: false });
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{pilot.Seconds, 7:F1}  at {pilot.Feet:F1}{Life()} in {planner.Current ?? "-"}; {string.Join("; ", men.Select(each => $"{Doing(each)}, {Known(each)}"))}{Follower()}"
            )
        );
    }

    /// <summary>Where the old wing's follower is while he walks, and what the walkthrough knows of him.</summary>
    private string Follower()
    {
        if (pilot.Scene.All<AIfollow>().FirstOrDefault(each => each.Owner.ActiveInScene) is not { } follower)
            return "";
        var known = pilot.Lookout.Follower is { } last
            ? $"{pilot.Seconds - last.Seconds:F1} s ago at {last.Position:F0}{(last.Hunting ? ", hunting" : "")}"
            : "unknown";
        return $"; follower at {follower.Owner.Position:F1}, {known}";
    }

    /// <summary>When the walkthrough last saw or heard the follower.</summary>
    private string Seen(AIfollow follower) =>
        pilot.Lookout.Follower is { } last && last.Follower == follower
            ? $"last known {pilot.Seconds - last.Seconds:F1} s before"
            : "never known";

    /// <summary>What is left of the player's life, where it can be less than full.</summary>
    private string Life() =>
        pilot.Scene.All<Nightlatch.Game.Flow.playerCaught>()
            is [{ playerLife: var life and < FPSControllerNEW.FullLife }]
            ? string.Create(CultureInfo.InvariantCulture, $" life {life:F0}")
            : "";

    private void Watch()
    {
        Trace();
        var caught = pilot.Scene.All<FPSControllerNEW>() is [{ playerCaught: true }];
        foreach (var hunter in pilot.Scene.All<Hunter>())
        {
            if (hunter is not { IsLive: true, OutOfPlay: false } || !hunter.Pursuit.isFollow)
            {
                if (!caught)
                    chases.Remove(hunter);
                continue;
            }
            var known = pilot.Lookout.Within(600).Where(each => each.Hunter == hunter).Select(each => each.Seconds);
            var last = known.Any() ? known.Max() : (double?)null;
            if (!chases.TryGetValue(hunter, out var chase))
                chases[hunter] = chase = new(
                    pilot.Seconds,
                    Vector3.Distance(hunter.Owner.Position, pilot.Feet),
                    last is { } at ? pilot.Seconds - at : null,
                    planner.Current ?? "-"
                );
            else if (last > chase.Start)
                chase.KnownDuring = last;
        }
        if (caught && !wasCaught && !escaped())
            Catches.Add(Tell());
        // Woken, he starts afresh: the chases of before the catch are over.
        if (!caught && wasCaught)
            chases.Clear();
        wasCaught = caught;
    }

    /// <summary>How much further than his reach a man who is after him may stand at the catch and have made it.</summary>
    private const float ReachSlack = 2;

    private string Tell()
    {
        var near = pilot
            .Scene.All<Hunter>()
            .Where(each => each.IsLive && !each.OutOfPlay)
            .OrderBy(each => Vector3.Distance(each.Owner.Position, pilot.Feet))
            .ToList();
        // The old man, asleep in his bed, wakes at a catch beside it, nearer than the one who made it.
        var captor =
            near.Find(each =>
                chases.ContainsKey(each)
                && Vector3.Distance(each.Owner.Position, pilot.Feet) < each.attackDistance + ReachSlack
            ) ?? near.FirstOrDefault();
        // The old wing's follower takes whoever walks into him, and is no hunter of the house's.
        if (
            pilot.Scene.All<AIfollow>().FirstOrDefault(each => each.Owner.ActiveInScene && each.attackingPlayer) is
            { } follower
        )
            return string.Create(
                CultureInfo.InvariantCulture,
                $"caught at {pilot.Seconds:F0} s at {pilot.Feet:F0} by the follower from {Vector3.Distance(follower.Owner.Position, pilot.Feet):F0} units, {Seen(follower)}, while: {planner.Current ?? "-"}"
            );
        if (captor is null || !chases.TryGetValue(captor, out var chase))
            return string.Create(
                CultureInfo.InvariantCulture,
                $"caught at {pilot.Seconds:F0} s at {pilot.Feet:F0} by {captor?.Owner.Name ?? "nobody"}, with no chase seen, while: {planner.Current ?? "-"}"
            );
        var before = chase.KnownBefore is { } ago ? $"known {ago:F0} s before" : "unknown before";
        var during = chase.KnownDuring is { } seen
            ? $"last known {pilot.Seconds - seen:F1} s before the catch"
            : "never known in the chase";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"caught at {pilot.Seconds:F0} s at {pilot.Feet:F0} by {captor.Owner.Name} after a chase of {pilot.Seconds - chase.Start:F1} s from {chase.From:F0} units; {before}, {during}; chase began in: {chase.Errand}; caught in: {planner.Current ?? "-"}"
        );
    }
}
