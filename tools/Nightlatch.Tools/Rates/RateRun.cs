using Nightlatch.Game.Common;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Rates;

/// <summary>One layout of a house and one way out of it; in the Old House the door may have its two extra locks.</summary>
public sealed record Pair(int Layout, string Route, bool ExtraLocks = false)
{
    public override string ToString() => $"layout {Layout} {Route}{(ExtraLocks ? " + locks" : "")}";

    /// <summary>Each layout with each route, and in the Old House each layout's door again with the extra locks.</summary>
    public static IEnumerable<Pair> Of(House house)
    {
        var hasExtraLocks = house == House.All["a"];
        for (var layout = 1; layout <= house.Layouts; layout++)
        {
            foreach (var route in house.Routes)
                yield return new(layout, route);
            if (hasExtraLocks)
                yield return new(layout, "door", ExtraLocks: true);
        }
    }
}

/// <summary>How one game went.</summary>
/// <param name="Loss">One of <see cref="Rates.Loss.All"/>, or null for a win.</param>
public sealed record Played(
    Pair Pair,
    int Seed,
    Outcome Outcome,
    string? Loss,
    IReadOnlyList<string>? CatchNotes = null
)
{
    public bool Won => Loss is null;
}

/// <summary>
/// Plays walkthroughs of one house at one difficulty, several at once. Each game has its own host, scene and dice, and
/// the game keeps nothing in statics that a game changes, so a game comes out the same whatever runs beside it.
/// </summary>
public sealed class RateRun(House house, Difficulty difficulty)
{
    public Played Play(Pair pair, int seed)
    {
        Playthrough? game = null;
        try
        {
            game = house.Start(new(pair.Layout, difficulty, seed) { ExtraLocks = pair.ExtraLocks });
            var outcome = game.Win(pair.Route);
            return new(pair, seed, outcome, Loss.Of(outcome), game.CatchNotes);
        }
        catch (Exception crash)
        {
            var trouble = $"{crash.GetType().Name}: {crash.Message} {crash.StackTrace?.Split('\n')[0].Trim()}";
            return new(pair, seed, new(trouble, game?.Pilot.Seconds ?? 0, game?.Catches ?? 0, ""), Loss.Crash);
        }
    }

    /// <summary>Plays every game on <paramref name="lanes"/> threads, and tells of each as it ends.</summary>
    /// <returns>The games in the order they were asked for.</returns>
    public Played[] PlayAll(IReadOnlyList<(Pair Pair, int Seed)> games, int lanes, Action<Played>? ended = null)
    {
        var played = new Played[games.Count];
        var next = -1;
        var threads = Enumerable
            .Range(0, Math.Clamp(lanes, 1, Math.Max(1, games.Count)))
            .Select(_ => new Thread(Lane, maxStackSize: 16 << 20))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return played;

        void Lane()
        {
            for (int each; (each = Interlocked.Increment(ref next)) < games.Count; )
            {
                played[each] = Play(games[each].Pair, games[each].Seed);
                ended?.Invoke(played[each]);
            }
        }
    }
}
