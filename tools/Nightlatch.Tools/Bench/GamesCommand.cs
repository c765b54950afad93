/*
 * Cycles one windowed host between a house and the menu, and reports the memory and the sounds
 * that outlast each game. One Run overload owns the optional cache folder and the other measures,
 * so the game is disposed before the folder is deleted. Each round enters the house, plays briefly
 * and prints its figures, then enters the menu and counts the sounds left over. Those counts alone
 * decide the exit code; memory is only printed.
 */
using System.CommandLine;
using System.Diagnostics;
using Nightlatch.Desktop;
using Nightlatch.Game.Common;
using Nightlatch.Scenes;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Bench;

/// <summary>Starts and leaves one game after another in the window, watching for memory and sounds that stay behind.</summary>
public static class GamesCommand
{
    private const double StaySeconds = 0.3;

    public static Command Create()
    {
        var house = House.Option();
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 20 };
        var cached = new Option<bool>("--cache")
        {
            Description = "Keep the baked house from game to game, in a folder of the tool's own, as the game does.",
        };
        var command = new Command("games", "Measure the windowed game's memory over many games.")
        {
            house,
            count,
            cached,
        };
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(house), arguments.GetValue(count), arguments.GetValue(cached))
        );
        return command;
    }

    private static int Run(string house, int count, bool cached)
    {
        var cache = cached ? Directory.CreateTempSubdirectory("nightlatch-games-").FullName : null;
        try
        {
            return Run(house, count, cache);
        }
        finally
        {
            if (cache is not null)
                Directory.Delete(cache, recursive: true);
        }
    }

    private static int Run(string house, int count, string? cache)
    {
        var host = new Host(SceneBook.Build);
        host.Preferences[PreferenceKeys.ConsentAnswered] = 1;
        // Every key but "a" selects the Gaol, so a further house would need its own case here.
        host.Preferences[PreferenceKeys.HouseChoice] = (int)(house == "a" ? HouseChoice.OldHouse : HouseChoice.Gaol);
        using var game = new Endurance(host, cache);
        var (settled, strays) = (new List<long>(), 0);
        for (var number = 1; number <= count; number++)
        {
            var clock = Stopwatch.StartNew();
            game.Enter(SceneNames.Game);
            var loaded = clock.ElapsedMilliseconds;
            game.Play(StaySeconds);

            // The others are left in mid-bake, which is quicker and the likelier way to leak.
            var settles = number == 1 || number == count;
            // Only settled games go into the list, so that first_mb and last_mb compare like with
            // like. With a count of 20 those are games 1 and 20; with a count of 1, a single
            // figure serves as both.
            if (settles)
            {
                game.Settle();
                settled.Add(Environment.WorkingSet >> 20);
            }
            Console.Write(
                $"game {number, 2}: loaded in {loaded} ms, {Environment.WorkingSet >> 20} MB "
                    + $"({GC.GetTotalMemory(false) >> 20} managed), {(settles ? "all" : "partly")} baked, "
                    + $"{game.Sounding} sounding"
            );

            game.Enter(SceneNames.Menu);
            game.Play(StaySeconds);
            // The scene is the menu's by now, so its own voices are taken off: 5 sounding against
            // 3 voices leaves 2. Stopping at zero keeps a round with fewer sounding from
            // cancelling another's strays.
            var left = Math.Max(game.Sounding - host.Scene.Audio.Voices.Count, 0);
            Console.WriteLine($", {left} left over in the menu");
            strays += left;
        }
        // A count of zero skips the loop and prints zero for both settled figures.
        Console.WriteLine(
            $"first_mb={settled.FirstOrDefault()} last_mb={settled.LastOrDefault()} "
                + $"peak_mb={Process.GetCurrentProcess().PeakWorkingSet64 >> 20} stray_sounds={strays}"
        );
        return strays == 0 ? 0 : 1;
    }
}
