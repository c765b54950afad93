using System.Diagnostics;
using Nightlatch.Desktop.Sound;
using Nightlatch.Desktop.Storage;
using Nightlatch.Desktop.Window;

namespace Nightlatch.Desktop;

/// <summary>Runs the game's own loop in its window, with its speakers, for a tool that starts one game after another.</summary>
public sealed class Endurance : IDisposable
{
    private readonly Host host;
    private readonly NativeWindow window = new(forPlay: true);
    private readonly Speakers speakers = new(Launcher.Report);
    private readonly GameLoop loop;

    /// <param name="cache">A folder to keep baked houses in from one game to the next, or null to bake each afresh.</param>
    public Endurance(Host host, string? cache = null)
    {
        this.host = host;
        loop = new GameLoop(host, window, speakers, cache is null ? null : new BakeCache(cache, BakeCache.GameVersion));
    }

    /// <summary>How many sounds the audio device is being fed.</summary>
    public int Sounding => speakers.Sounding;

    public void Enter(string scene)
    {
        host.LoadScene(scene);
        loop.Step();
    }

    public void Play(double seconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; )
            loop.Step();
    }

    /// <summary>Plays on until every room is baked and every sound made.</summary>
    public void Settle()
    {
        while (loop.IsSettling)
            loop.Step();
    }

    public void Dispose()
    {
        loop.Dispose();
        speakers.Dispose();
        window.Dispose();
    }
}
