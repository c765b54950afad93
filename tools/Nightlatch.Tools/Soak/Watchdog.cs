using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>Looks a game over twice a second, and throws a <see cref="FaultException"/> at what must not be.</summary>
public sealed class Watchdog
{
    private const float Interval = 0.5f;

    /// <summary>Longer than a thrown item needs to come back, or a fall to end the day.</summary>
    private const float LongestOutside = 10;

    /// <summary>Longer than a thing knocked into a wall or floor takes to be pushed out again.</summary>
    private const float LongestSunk = 3;

    /// <summary>Longer than a hunter rattles at a locked door before he gives up.</summary>
    private const float LongestStanding = 45;

    /// <summary>Longer than a hunter lingers at a waypoint or searches a spot before he is off elsewhere.</summary>
    private const float LongestAimless = 60;

    /// <summary>Of pushing on the stick without getting anywhere, before he tries every other way.</summary>
    private const float LongestPushing = 10;

    /// <summary>Less than this from where he began pushing is no way at all.</summary>
    internal const float Budged = 0.5f;

    /// <summary>Within this of where a hunter stops short of a goal, he is there.</summary>
    private const float Nearer = 0.5f;

    /// <summary>A man after the player who has gone this far from where he last had is not standing or pacing.</summary>
    private const float CoveredGround = 3;

    /// <summary>Longer than a door takes to swing open.</summary>
    private const float Settling = 3;

    /// <summary>
    /// Longer than any door takes to swing, so that a way that is blocked only while a door on it moves is not taken
    /// for lost. What is lost stays lost.
    /// </summary>
    private const float LongestLost = 6;

    private readonly Playthrough game;
    private readonly Prospects prospects;
    private readonly Bounds[] world;
    private readonly Dictionary<(SceneObject, string), double> lastSound = [];
    private readonly Dictionary<NavAgent, Vector3> lastPlace = [];
    private readonly Dictionary<Hunter, Errand> errands = [];
    private double nextLook;
    private bool dayWasOver;
    private bool due = true;
    private double? freeSince;
    private double? lostSince;
    private (Vector3 Place, double Seconds) push;

    public Watchdog(Playthrough game)
    {
        this.game = game;
        prospects = new(game);
        world = [.. game.Scene.All<Zone>().Select(zone => zone.Bounds.Grown(1.5f))];
        game.Pilot.Handing += Feel;
    }

    public int Catches { get; private set; }

    /// <summary>How often the house was looked over for what can still be had.</summary>
    public int Checks { get; private set; }

    private Scene Scene => game.Scene;

    public void Look()
    {
        if (game.Pilot.Host.NextScene is { } next && game.Pilot.Scene == Scene)
            LookAtEnding(next);
        if (game.Pilot.Scene != Scene || Scene.Time < nextLook)
            return;
        nextLook = Scene.Time + Interval;
        var dayIsOver = Scene.Only<playerCaught>().DayOver;
        Catches += dayIsOver && !dayWasOver ? 1 : 0;
        // Once on the first morning, and each time the player is up again after a day.
        due |= dayWasOver && !dayIsOver;
        dayWasOver = dayIsOver;
        // Out of the cage, its door takes a moment to swing out of the way.
        freeSince = prospects.IsFree ? freeSince ?? Scene.Time : null;
        if (due && !dayIsOver && game.Player.controls.AreShown(Controls.Stick) && Scene.Time - freeSince > Settling)
        {
            if (prospects.Lost() is not { } lost)
                (due, lostSince) = (false, null);
            else if (Scene.Time - (lostSince ??= Scene.Time) > LongestLost)
                throw new FaultException(lost);
            Checks += due ? 0 : 1;
        }
        else
            lostSince = null;

        LookAtPlayer(game.Player);
        foreach (var body in Scene.All<RigidBody>())
            CheckNumbers(body.Owner);
        foreach (var item in Scene.All<ReturnsWhenLost>())
            Allow(
                item.Owner,
                "is outside the world",
                item.Owner.ActiveInScene && IsOutside(item.Owner),
                LongestOutside
            );
        foreach (var item in Scene.All<ReturnsWhenLost>())
            Allow(item.Owner, "is sunk into a wall, floor or piece of furniture", IsSunk(item.Owner), LongestSunk);
        foreach (var agent in Scene.All<NavAgent>())
            LookAtWalker(agent);
        foreach (var hunter in Scene.All<Hunter>())
            LookAtHunter(hunter, dayIsOver);
    }

    /// <summary>
    /// Counts the time that the stick is pushed while the player can walk, and throws <see cref="PushingInVain"/> once
    /// it has been pushed for long without his getting anywhere.
    /// </summary>
    private void Feel(InputFrame input)
    {
        if (game.Pilot.Scene != Scene)
            return;
        var player = game.Player;
        var here = player.Owner.Position;
        if (Vector3.Distance(here, push.Place) > Budged)
            push = (here, 0);
        else if (input.Stick != Vector2.Zero && game.Pilot.Host.TimeScale > 0 && CanWalk(player))
            push.Seconds += game.Pilot.FrameSeconds;
        if (push.Seconds < LongestPushing)
            return;
        push = (here, 0);
        throw new PushingInVain(LongestPushing);
    }

    /// <summary>To the menu, to the end scene after an escape, or on into another day.</summary>
    private void LookAtEnding(string next)
    {
        var escaped =
            Scene.All<CheckExitDoor>().Any(exits => exits.playerWon)
            || Scene.All<CheckExitDoors>().Any(exits => exits.playerWon);
        if (next is not (SceneNames.Menu or SceneNames.EndScene or SceneNames.Game))
            throw new FaultException($"The game ended in {next}.");
        if (next == SceneNames.EndScene && !escaped)
            throw new FaultException("The game ended in the end scene without an escape.");
    }

    internal static bool CanWalk(FPSControllerNEW player) =>
        player.Owner.ActiveInScene
        && !player.playerCaught
        && player.controls.AreShown(Controls.Stick)
        && player.forwardSpeed > 0;

    private void LookAtPlayer(FPSControllerNEW player)
    {
        CheckNumbers(player.view.Owner);
        var canMove = player.Owner.ActiveInScene && player.controls.AreShown(Controls.Stick) && player.forwardSpeed > 0;
        Allow(player.Owner, "is outside the world", canMove && IsOutside(player.Owner), LongestOutside);
        Allow(
            player.Owner,
            "has no controls",
            !canMove && !game.Pilot.IsOffered(Keys.Use),
            Playthrough.LongestSequence
        );
    }

    private void LookAtWalker(NavAgent agent)
    {
        CheckNumbers(agent.Owner);
        var shouldWalk =
            agent is { IsLive: true, IsStopped: false, Speed: > 0 }
            && agent.RemainingDistance > agent.StoppingDistance + 1;
        var moved = Vector3.Distance(lastPlace.GetValueOrDefault(agent), agent.Owner.Position) > 1;
        if (moved)
            lastPlace[agent] = agent.Owner.Position;
        Allow(agent.Owner, "is stuck", shouldWalk && !moved, LongestStanding);
    }

    /// <summary>
    /// A hunter on his own time is always getting somewhere (see <see cref="Errand"/>). After a player who runs away from
    /// him, every 3 units of ground covered is a step. At his goal he is let stand: a man of the Gaol stands at a plain
    /// waypoint until he gives up on it, 40 s, and may draw the same one again.
    /// Busy at one of his activities, knocked out, holding the player or out of the day, he is let be.
    /// </summary>
    private void LookAtHunter(Hunter hunter, bool dayIsOver)
    {
        var agent = hunter.navComponent;
        var onHisOwn =
            !dayIsOver
            && hunter is { IsLive: true, Activity: null, KnockedOut: false, Absent: false }
            && !hunter.playerGetCaught
            && !hunter.otherGetPlayer
            && !hunter.PlayerEscaped
            && agent.IsLive;
        if (!onHisOwn || !errands.TryGetValue(hunter, out var errand))
        {
            errands[hunter] = new(Scene.Time);
            return;
        }
        // While he follows the player, the player is his goal wherever he goes.
        var goal = new Errand.Goal(
            hunter.Pursuit.isFollow,
            hunter.Pursuit.isFollow ? default : Vector3.Round(agent.Destination ?? default)
        );
        var left = agent.Destination is null ? float.MaxValue : agent.RemainingDistance;
        // A player who runs faster than he does draws away however he follows, but the man covers ground.
        var gaining = hunter.Pursuit.isFollow && Vector3.Distance(hunter.Owner.Position, errand.Mark) > CoveredGround;
        if (gaining || !hunter.Pursuit.isFollow)
            errand.Mark = hunter.Owner.Position;
        var arrival = agent.StoppingDistance + Nearer;
        // One who sets off for his next goal as soon as he reaches one may have done both between two looks.
        errand.Look(goal, left, arrival, arrival + agent.Speed * Interval, gaining, Scene.Time);
        if (Scene.Time - errand.Since > LongestAimless)
            throw new FaultException(
                $"{hunter.Owner.Path} at {hunter.Owner.Position:F1} has got no nearer any goal for {LongestAimless} s: "
                    + (hunter.Pursuit.isFollow ? "following the player" : $"going to {agent.Destination:F1}")
                    + $", {left:F1} away, of {errand.Goals} goals"
                    + (hunter.Pursuit.searching ? ", searching." : ".")
            );
    }

    /// <summary>
    /// A loose thing whose middle is inside something fixed, which no place shows and no hand reaches. A door's leaf
    /// lets a thing that it has swung onto lie in it.
    /// </summary>
    private bool IsSunk(SceneObject thing) =>
        thing.ActiveInScene
        && thing.TryGet<RigidBody>() is { IsKinematic: false }
        && thing.InChildren<Collider>().FirstOrDefault(part => part is { IsLive: true, IsTrigger: false }) is { } solid
        && Scene
            .Physics.OverlapSphere(solid.Bounds.Center, 0.01f, Layers.Opaque)
            .Exists(other =>
                other is { IsTrigger: false, Body: null }
                && !other.Owner.IsWithin(thing)
                && other.Owner.InParents<Door>() is null
            );

    private bool IsOutside(SceneObject thing) => !world.Any(zone => zone.Contains(thing.Position));

    private static void CheckNumbers(SceneObject thing)
    {
        if (!float.IsFinite(thing.Position.Length() + thing.Rotation.Length()))
            throw new FaultException($"{thing.Path} has a pose that is not a number.");
    }

    /// <summary>Lets something be wrong for a while, but no longer.</summary>
    private void Allow(SceneObject thing, string complaint, bool wrong, float seconds)
    {
        if (!wrong || !lastSound.TryGetValue((thing, complaint), out var since))
            lastSound[(thing, complaint)] = Scene.Time;
        else if (Scene.Time - since > seconds)
            throw new FaultException($"{thing.Path} {complaint} at {thing.Position:F1}, for {seconds} s now.");
    }
}

/// <summary>The player has pushed on the stick for a long time and is still where he was.</summary>
public sealed class PushingInVain(float seconds) : Exception($"He pushed {seconds} s and did not move.");
