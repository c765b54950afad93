using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Nightlatch.Desktop;
using Nightlatch.Game.Common;
using Nightlatch.Tools.Soak;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Bench;

/// <summary>
/// Times the loading of a house, and each frame of five minutes in it. The player's own thinking is left out. Loading
/// takes what the game's cache holds, as the game does, unless it is told to empty the cache first.
/// </summary>
public static class BenchCommand
{
    private const int FramesPerSecond = 60;
    private const int Frames = 5 * 60 * FramesPerSecond;

    public static Command Create()
    {
        var house = House.Option();
        var cold = new Option<bool>("--cold") { Description = "Empty the cache first, so that the house is baked." };
        var loadOnly = new Option<bool>("--load-only") { Description = "Stop once the house is loaded." };
        var command = new Command("bench", "Measure loading and simulation, without a window.")
        {
            house,
            cold,
            loadOnly,
        };
        command.SetAction(arguments =>
            Run(House.All[arguments.GetRequiredValue(house)], arguments.GetValue(cold), arguments.GetValue(loadOnly))
        );
        return command;
    }

    private static void Run(House house, bool cold, bool loadOnly)
    {
        var setup = new GameSetup(Difficulty: Difficulty.Easy) { FramesPerSecond = FramesPerSecond };
        if (cold)
            Generation.EmptyCache(Generation.CacheFolder);
        FloorStore.Folder = Generation.CacheFolder;
        var ahead = Generation.CompileAhead(Generation.CacheFolder, $"bench-{house.Choice}");
        var clock = Stopwatch.StartNew();
        // As in the game, collections are held off until the house's first frame is done.
        var still = new CollectionHold(Host.LoadAllowance);
        // The game starts on the house's file of the cache before it builds the house.
        var kept = Generation.ReadAhead(Generation.CacheFolder, house.Choice);
        // As in the game, the house is painted and lit while its paths are worked out.
        var (built, lit, cached, keep) = (0L, 0L, false, (Action)(() => { }));
        var game = house.Start(
            setup with
            {
                AlongsidePaths = scene =>
                {
                    built = clock.ElapsedMilliseconds;
                    (cached, keep) = Generation.Complete(scene, kept);
                    lit = clock.ElapsedMilliseconds - built;
                },
            }
        );
        var loaded = clock.ElapsedMilliseconds;
        still.Dispose();
        var (collections, full, paused) = (
            GC.CollectionCount(0),
            GC.CollectionCount(2),
            GC.GetTotalPauseDuration().TotalMilliseconds
        );
        var allocated = GC.GetTotalAllocatedBytes() >> 20;
        keep();
        ahead();
        Console.WriteLine(
            $"building the scene: {built} ms; its paths, with painting and lighting it alongside them, and its first "
                + $"frame: {loaded - built} ms, the painting and lighting taking {lit} ms; "
                + $"collections while loading: {collections}, {full} of them full, pausing it {paused:F0} ms, {allocated} MB allocated; "
                + $"methods compiled: {JitInfo.GetCompiledMethodCount()}, taking {JitInfo.GetCompilationTime().TotalMilliseconds:F0} ms, "
                + $"{JitInfo.GetCompiledMethodCount(currentThread: true)} of them by the loading thread, taking "
                + $"{JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds:F0} ms"
        );
        if (loadOnly)
        {
            Console.WriteLine($"load_ms={loaded} cached={(cached ? 1 : 0)}");
            return;
        }

        var meter = new FrameMeter(Frames);
        for (
            var seed = 1;
            meter.Count < Frames;
            game = meter.Count < Frames ? house.Start(setup with { Seed = ++seed }) : game
        )
        {
            game.Pilot.BeforeFrame += meter.Begin;
            // The game's frame alone: the player's own reckoning, and whatever watches him, are not the game's.
            game.Pilot.GameFrameDone += meter.End;
            new RestlessPlayer(game, house.Routes, new(seed)).Play((Frames - meter.Count + 1.0) / FramesPerSecond);
        }
        Console.WriteLine(
            $"load_ms={loaded} frame_us={meter.Microseconds(0.5):F0} frame_p99_us={meter.Microseconds(0.99):F0} "
                + $"alloc_median_b={meter.MedianBytes} rss_mb={Environment.WorkingSet >> 20} cached={(cached ? 1 : 0)}"
        );
    }
}
