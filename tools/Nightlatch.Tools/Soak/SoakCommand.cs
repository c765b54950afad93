/*
 * Turns the options of the soak command into one SoakRun and its fault count into the exit code.
 * Create only describes the command; nothing is played until the parsed command is invoked and the
 * action reads the option values.
 */
using System.CommandLine;
using Nightlatch.Game.Common;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>The command line of a <see cref="SoakRun"/>.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var house = House.Option();
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Normal };
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            Description = "Where to put the moment of each fault: drawn if there is a display, always in words.",
        };
        var command = new Command("soak", "Let a restless player loose, and report what goes wrong.")
        {
            house,
            minutes,
            seed,
            difficulty,
            pictures,
        };
        command.SetAction(arguments =>
        {
            var run = new SoakRun(
                House.All[arguments.GetRequiredValue(house)],
                arguments.GetValue(difficulty),
                arguments.GetValue(seed),
                Console.WriteLine,
                arguments.GetValue(pictures)
            );
            // SoakRun counts seconds of game time, so the default of 60 minutes becomes 3600. When
            // a fault ends a game early, another follows until that much has been played.
            run.Play(arguments.GetValue(minutes) * 60);
            Console.WriteLine($"faults={run.Faults} catches={run.Catches} games={run.Games} checks={run.Checks}");
            // Faults are counted inside the run and do not surface as exceptions, so a single one
            // shows here as exit code 1.
            return run.Faults == 0 ? 0 : 1;
        });
        return command;
    }
}
