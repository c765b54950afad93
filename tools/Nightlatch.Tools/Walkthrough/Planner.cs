using Nightlatch.Game.House;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>
/// Gets at things by opening whatever guards them, and at the tools for that in the same way. It remembers nothing but
/// what it is in the middle of, so after a catch it simply starts again from how the house stands.
/// </summary>
public sealed class Planner(Pilot pilot)
{
    private const float OpeningSeconds = 12;
    private const float Nearby = 15;

    /// <summary>How near a thing an open leaf may stand before it is shut out of the way.</summary>
    private const float InTheWay = 2.5f;
    private const float ReactionSeconds = 0.25f;

    private readonly List<string> errands = [];

    /// <summary>What is being got at by shutting the leaves that stand before it.</summary>
    private readonly HashSet<SceneObject> reaching = [];

    /// <summary>The errands it is in the middle of, outer ones first; null when it is in none.</summary>
    public string? Current => errands.Count > 0 ? string.Join(" > ", errands) : null;

    /// <summary>Raised with the name of each errand as it is done.</summary>
    public event Action<string>? Done;

    /// <summary>Raised just before the use key is pressed on a thing.</summary>
    public event Action<SceneObject>? Aimed;

    /// <summary>Outer ones first: the room before the cupboard in it.</summary>
    public List<Barrier> Barriers { get; } = [];

    /// <summary>Runs one named piece of the plan. If the pilot sticks, the message says in which, and for what.</summary>
    public void Errand(string name, Action run)
    {
        if (errands.Contains(name))
            throw new StuckException($"To {name} one must first {name}.");
        errands.Add(name);
        try
        {
            run();
            Done?.Invoke(name);
        }
        catch (StuckException stuck)
        {
            throw new StuckException($"{name} > {stuck.Message}");
        }
        finally
        {
            errands.Remove(name);
        }
    }

    /// <summary>How many barriers still guard a thing; very many if one of them is waiting for it.</summary>
    public int Trouble(SceneObject thing) =>
        Barriers
            .Where(each => each.Guards(thing) && !each.IsOpen())
            .Sum(each => errands.Contains(Opening(each)) ? 100 : 1);

    public void Unbar(SceneObject thing)
    {
        while (Barriers.Find(each => each.Guards(thing) && !each.IsOpen()) is { } barrier)
            Open(barrier);
    }

    public void Open(Barrier barrier)
    {
        if (barrier.IsOpen())
            return;
        Errand(
            Opening(barrier),
            () =>
            {
                barrier.Open();
                pilot.WaitUntil(barrier.IsOpen, OpeningSeconds, "it to open");
                pilot.TryUntil(() => !pilot.Scene.All<AnimationPlayer>().Any(IsOpening), OpeningSeconds);
            }
        );
    }

    /// <summary>Walks up to a thing and presses the use key on it.</summary>
    /// <param name="prepare">Fetches the tool, once the way is clear.</param>
    public void Work(SceneObject thing, Action? prepare = null)
    {
        Unbar(thing);
        prepare?.Invoke();
        // The button is on show, and its words are about the thing.
        bool Answers() => pilot.IsOffered(Keys.Use) && pilot.Sight.IsAimedAt(thing);
        try
        {
            pilot.Legs.Approach(thing, answers: Answers);
        }
        catch (StuckException) when (!pilot.Legs.CanApproach(thing) && ShutWhatStandsBefore(thing))
        {
            pilot.Legs.Approach(thing, answers: Answers);
        }
        Aimed?.Invoke(thing);
        pilot.Press(Keys.Use);
        // As a person does, he sees what came of it before he goes on.
        pilot.Wait(ReactionSeconds);
    }

    /// <summary>
    /// Shuts, as a person would, the open leaves of other pieces that hide a thing from every place near it, such as an
    /// icebox's door left open before a cupboard.
    /// </summary>
    /// <returns>Whether the thing is then to be seen.</returns>
    private bool ShutWhatStandsBefore(SceneObject thing)
    {
        // Two open leaves may each stand before the other; the one being got at is not shut on the way to it.
        if (!reaching.Add(thing))
            return false;
        try
        {
            return ShutWhatStandsBefore(thing, reaching);
        }
        finally
        {
            reaching.Remove(thing);
        }
    }

    private bool ShutWhatStandsBefore(SceneObject thing, HashSet<SceneObject> spared)
    {
        var open = pilot
            .Scene.All<Door>()
            .Where(door =>
                door is { IsLive: true, DoorOpen: true }
                && !spared.Contains(door.Owner)
                && !thing.IsWithin(door.Owner.Parent!)
                && Vector3.Distance(door.leaf.Bounds.Center, thing.Position) < InTheWay
            )
            .OrderBy(door => Vector3.Distance(door.leaf.Bounds.Center, thing.Position))
            .ToList();
        foreach (var door in open)
        {
            Work(door.Owner);
            if (pilot.Legs.CanApproach(thing))
                return true;
        }
        return false;
    }

    private static string Opening(Barrier barrier) => $"open {barrier.Name}";

    /// <summary>A door, lid or float that still moves near the player. Figures and turntables never rest.</summary>
    private bool IsOpening(AnimationPlayer mover) =>
        mover is { IsPlayingAny: true, PlayOnEnable: null }
        && Vector3.Distance(mover.Owner.Position, pilot.Feet) < Nearby
        && mover.Owner.InParents<NavAgent>() is null
        && !mover.Owner.IsWithin(pilot.Body.Owner);
}
