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
        var command = new Command("soak", "Let a restless player loose, and report what goes wrong.")
        {
            house,
            minutes,
            seed,
            difficulty,
        };
        command.SetAction(arguments =>
        {
            var run = new SoakRun(
                House.All[arguments.GetRequiredValue(house)],
                arguments.GetValue(difficulty),
                arguments.GetValue(seed),
                Console.WriteLine
            );
            run.Play(arguments.GetValue(minutes) * 60);
            Console.WriteLine($"faults={run.Faults} catches={run.Catches} games={run.Games}");
            return run.Faults == 0 ? 0 : 1;
        });
        return command;
    }
}
