/*
 * Builds the command that plays a grid of games, every chosen pair with every seed, and reports on
 * them. The action narrows the pairs of the house, hands the grid to a RateRun, prints a line as
 * each game ends and then a summary of them all. The exit code is 2 if no pair is left to play, 1
 * if any game crashed and 0 otherwise, so ordinary losses don't fail the run.
 */
using System.CommandLine;
using System.Globalization;
using Nightlatch.Game.Common;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Rates;

/// <summary>
/// The command line of a <see cref="RateRun"/>: every layout and route of a house over the same run of seeds, so that a
/// run can be repeated exactly and any one game again with <c>walkthrough</c>.
/// </summary>
public static class RatesCommand
{
    public static Command Create()
    {
        var house = House.Option();
        var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Normal };
        var firstSeed = new Option<int>("--first-seed")
        {
            Description = "Each pair plays this seed and the ones after it.",
            Required = true,
        };
        var seeds = new Option<int>("--seeds") { Description = "Games of each pair.", DefaultValueFactory = _ => 3 };
        var parallel = new Option<int>("--parallel")
        {
            Description = "Games played at once, each on its own thread.",
            DefaultValueFactory = _ => 3,
        };
        var route = new Option<string[]>("--route")
        {
            Description = "Only these ways out (all if none is named).",
            AllowMultipleArgumentsPerToken = true,
        };
        // One token can take several values, so "--layout 1 3" keeps both layouts.
        var layout = new Option<int[]>("--layout")
        {
            Description = "Only these layouts (all if none is named).",
            AllowMultipleArgumentsPerToken = true,
        };
        var catches = new Option<bool>("--catches") { Description = "Tell how each catch came about." };
        var command = new Command(
            "rates",
            "Play the walkthrough of every layout and route over many seeds, and count its wins and why it lost."
        )
        {
            house,
            difficulty,
            firstSeed,
            seeds,
            parallel,
            route,
            layout,
            catches,
        };
        command.SetAction(arguments =>
        {
            var chosen = House.All[arguments.GetRequiredValue(house)];
            var routes = arguments.GetValue(route) ?? [];
            var layouts = arguments.GetValue(layout) ?? [];
            // The two filters must both hold. A route is compared by name alone, so "door" also
            // keeps the pairs with extra locks.
            var pairs = Pair.Of(chosen)
                .Where(pair => routes.Length == 0 || routes.Contains(pair.Route))
                .Where(pair => layouts.Length == 0 || layouts.Contains(pair.Layout))
                .ToList();
            if (pairs.Count == 0)
            {
                Console.Error.WriteLine(
                    $"This house has layouts 1 to {chosen.Layouts}, and the routes {string.Join(", ", chosen.Routes)}."
                );
                return 2;
            }
            var first = arguments.GetRequiredValue(firstSeed);
            // Seeds run upwards from the first: 10 with three games plays 10, 11 and 12 for each
            // pair. Zero or less still plays one game, so the summary never gets an empty list
            // from here.
            var games = (
                from pair in pairs
                from seed in Enumerable.Range(first, Math.Max(1, arguments.GetValue(seeds)))
                select (pair, seed)
            ).ToList();
            var run = new RateRun(chosen, arguments.GetValue(difficulty));
            var tells = arguments.GetValue(catches);
            // The callback runs on the lanes' threads, so lines come in the order games end, while
            // the returned array keeps the order asked for. Each game is written in a single call,
            // which keeps its catch notes under its own line.
            var played = run.PlayAll(games, arguments.GetValue(parallel), each => Console.WriteLine(Line(each, tells)));
            Console.WriteLine();
            foreach (var line in Summary(played))
                Console.WriteLine(line);
            return played.Any(each => each.Loss == Loss.Crash) ? 1 : 0;
        });
        return command;
    }

    private static string Line(Played game, bool tells)
    {
        // A crashed game carries no notes, hence the fallback to an empty list.
        var notes = tells ? string.Concat((game.CatchNotes ?? []).Select(note => $"\n    {note}")) : "";
        var result = game.Won ? "won" : $"lost ({game.Loss})";
        var trouble = game.Won ? "" : $"  {game.Outcome.Trouble}";
        // The invariant culture keeps the decimal point the same on every machine. Negative widths
        // pad on the right, and longer text is not cut.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{game.Pair, -20} seed {game.Seed, -10} {result, -22} catches={game.Outcome.Catches} minutes={game.Outcome.Seconds / 60:F1} state={game.Outcome.State}{trouble}{notes}"
        );
    }

    /// <summary>Wins and losses of each pair, then of all, the catches per game hour and the median game length.</summary>
    public static IEnumerable<string> Summary(IReadOnlyList<Played> played)
    {
        // Needs at least one game, since the median of none would index before the start of the
        // list.
        foreach (var pair in played.GroupBy(each => each.Pair))
            yield return $"{pair.Key, -20} won {pair.Count(each => each.Won)}/{pair.Count()}  {Losses(pair)}";
        var catches = played.Sum(each => each.Outcome.Catches);
        var hours = played.Sum(each => each.Outcome.Seconds) / 3600;
        var minutes = played.Select(each => each.Outcome.Seconds / 60).Order().ToList();
        // An even count takes the mean of the middle two: 10, 20, 30 and 50 minutes give 25.
        var median =
            minutes.Count % 2 == 1
                ? minutes[minutes.Count / 2]
                : (minutes[minutes.Count / 2 - 1] + minutes[minutes.Count / 2]) / 2;
        yield return $"{"all", -20} won {played.Count(each => each.Won)}/{played.Count}  {Losses(played)}";
        // The tiny floor on the hours avoids dividing by zero when every game crashed before any
        // time was played.
        yield return string.Create(
            CultureInfo.InvariantCulture,
            $"catches={catches} game_hours={hours:F2} catches_per_game_hour={catches / Math.Max(hours, 1e-9):F1} median_game_minutes={median:F1}"
        );
    }

    /// <summary>
    /// Sorted by place in Loss.All, not by count, so that rows can be compared; empty if every game
    /// was won.
    /// </summary>
    private static string Losses(IEnumerable<Played> games) =>
        string.Join(
            ", ",
            games
                .Where(each => !each.Won)
                .GroupBy(each => each.Loss)
                .OrderBy(kind => Array.IndexOf(Loss.All, kind.Key))
                .Select(kind => $"{kind.Key} {kind.Count()}")
        );
}
