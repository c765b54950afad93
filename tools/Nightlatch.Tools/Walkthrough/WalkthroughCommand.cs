/*
 * Defines a console command that plays one game to its end along a chosen route and reports how it
 * went. The options are parsed into a house, a route and a setup, which Run checks before it
 * starts anything. Run then hooks console output and optional pictures onto the events of the
 * game's planner and pilot, so progress is told while Win plays. The exit code sums it up: 0 for a
 * win, 1 for a game not won, 2 for a route or layout the house lacks.
 */
using System.CommandLine;
using Nightlatch.Desktop;
using Nightlatch.Game.Common;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>The command line of a <see cref="Playthrough"/>.</summary>
public static class WalkthroughCommand
{
    public static Command Create()
    {
        var house = House.Option();
        var route = new Option<string>("--route")
        {
            Description = string.Join(
                "; ",
                House.All.Select(each => $"{each.Key}: {string.Join(", ", each.Value.Routes)}")
            ),
            Required = true,
        };
        var layout = new Option<int>("--layout") { DefaultValueFactory = _ => 1 };
        var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Practice };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { DefaultValueFactory = _ => new GameSetup().FramesPerSecond };
        var extraLocks = new Option<bool>("--extra-locks") { Description = "Two more locks on house a's front door." };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Where to put a picture of each step." };
        // Nullable so that leaving it out differs from 0: null asks for no trace, 0 for one from
        // the start.
        var trace = new Option<double?>("--trace")
        {
            Description = "From this game second on, tell twice a second where the player and the hunters are.",
        };
        var command = new Command("walkthrough", "Win a game with nothing but the player's controls.")
        {
            house,
            route,
            layout,
            difficulty,
            seed,
            fps,
            extraLocks,
            shots,
            trace,
        };
        command.SetAction(arguments =>
            Run(
                House.All[arguments.GetRequiredValue(house)],
                arguments.GetRequiredValue(route),
                new(arguments.GetValue(layout), arguments.GetValue(difficulty), arguments.GetValue(seed))
                {
                    FramesPerSecond = arguments.GetValue(fps),
                    ExtraLocks = arguments.GetValue(extraLocks),
                },
                arguments.GetValue(shots),
                arguments.GetValue(trace)
            )
        );
        return command;
    }

    private static int Run(House house, string route, GameSetup setup, DirectoryInfo? shots, double? trace)
    {
        // Layouts count from 1, both ends included: with three, 1 and 3 pass while 0 and 4 are
        // refused. Checked before the picture folder is made.
        if (!house.Routes.Contains(route) || setup.Layout < 1 || setup.Layout > house.Layouts)
        {
            Console.Error.WriteLine(
                $"This house has layouts 1 to {house.Layouts}, and the routes {string.Join(", ", house.Routes)}."
            );
            return 2;
        }
        shots?.Create();
        using var photographer = shots is null ? null : new Photographer();
        var game = house.Start(setup);
        game.TraceFrom = trace;
        var step = 0;
        // The handlers must be attached before Win, which plays the whole game before it returns.
        game.Planner.Done += errand => Console.WriteLine($"{game.Pilot.Seconds, 7:F1}  {errand}");
        game.Planner.Aimed += thing => Shoot(thing.Name);
        // A negative count of looks marks a thing that never answered; otherwise it is the number
        // of failed looks before one did.
        game.Pilot.Legs.Missed += (thing, looks) =>
            Console.WriteLine(
                looks < 0
                    ? $"         missed {thing.Path}: it did not answer at any point seen on it"
                    : $"         missed {thing.Path}: it answered after {looks} looks that did not"
            );

        var outcome = game.Win(route);
        if (!outcome.Won)
        {
            Shoot("Stuck");
            Console.WriteLine($"stuck: {outcome.Trouble}");
        }
        foreach (var note in game.CatchNotes)
            Console.WriteLine($"         {note}");
        Console.WriteLine($"catches={outcome.Catches}");
        // Spelled out because a bool would print as "True" or "False".
        Console.WriteLine(
            $"won={(outcome.Won ? "true" : "false")} game_seconds={outcome.Seconds:F1} state={outcome.State}"
        );
        return outcome.Won ? 0 : 1;

        // Without a photographer the arguments are not evaluated, so step stays put and the null
        // folder is never touched. Otherwise the number goes up first: the first picture begins
        // with 01, and one of being stuck takes the next number in the same run.
        void Shoot(string name) =>
            photographer?.Shoot(game.Pilot.Scene, Path.Combine(shots!.FullName, $"{++step:D2}-{name}.png"));
    }
}
