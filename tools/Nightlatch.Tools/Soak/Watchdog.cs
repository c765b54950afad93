using Nightlatch.Game.Flow;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>Looks a game over twice a second, and throws a <see cref="FaultException"/> at what must not be.</summary>
public sealed class Watchdog(Playthrough game)
{
    private const float Interval = 0.5f;

    /// <summary>Longer than a thrown item needs to come back, or a fall to end the day.</summary>
    private const float LongestOutside = 10;

    /// <summary>Longer than a hunter rattles at a locked door before he gives up.</summary>
    private const float LongestStanding = 45;

    private readonly Bounds[] world = [.. game.Scene.All<Zone>().Select(zone => zone.Bounds.Grown(1.5f))];
    private readonly Dictionary<(SceneObject, string), double> lastSound = [];
    private readonly Dictionary<NavAgent, Vector3> lastPlace = [];
    private double nextLook;
    private bool dayWasOver;

    public int Catches { get; private set; }

    private Scene Scene => game.Scene;

    public void Look()
    {
        if (game.Pilot.Scene != Scene || Scene.Time < nextLook)
            return;
        nextLook = Scene.Time + Interval;
        var dayIsOver = Scene.Only<playerCaught>().DayOver;
        Catches += dayIsOver && !dayWasOver ? 1 : 0;
        dayWasOver = dayIsOver;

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
        foreach (var agent in Scene.All<NavAgent>())
            LookAtWalker(agent);
    }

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
