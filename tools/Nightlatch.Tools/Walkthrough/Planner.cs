using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>
/// Gets at things by opening whatever guards them, and at the tools for that in the same way. It remembers nothing but
/// what it is in the middle of, so after a catch it simply starts again from how the house stands.
/// </summary>
public sealed class Planner(Pilot pilot)
{
    private const float OpeningSeconds = 12;
    private const int MostTries = 3;

    private readonly List<string> errands = [];

    /// <summary>Raised with the name of each errand as it is done.</summary>
    public event Action<string>? Done;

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
            $"open {barrier.Name}",
            () =>
            {
                barrier.Open();
                pilot.WaitUntil(barrier.IsOpen, OpeningSeconds, "it to open");
            }
        );
    }

    /// <summary>Walks up to a thing and presses the use key on it.</summary>
    /// <param name="prepare">Fetches the tool, once the way is clear.</param>
    public void Work(SceneObject thing, Action? prepare = null)
    {
        Unbar(thing);
        prepare?.Invoke();
        for (var tries = 0; tries < MostTries; tries++)
        {
            pilot.Legs.Approach(thing);
            if (!pilot.TryUntil(() => pilot.IsOffered(Keys.Use), 1.5f))
                continue;
            pilot.Press(Keys.Use);
            return;
        }
        throw new StuckException($"{thing.Path} offers nothing.");
    }
}
