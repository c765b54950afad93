using System.Diagnostics;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Sound;
using Nightlatch.Desktop.Window;

namespace Nightlatch.Desktop;

/// <summary>One frame after another: input, the game, the speakers, the picture.</summary>
internal sealed class GameLoop(Host host, NativeWindow window, Speakers speakers) : IDisposable
{
    private const float FirstFrameSeconds = 1 / 60f;

    /// <summary>Holds the rate down where the driver does not wait for the screen.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 250.0);
    private static readonly TimeSpan PausedFrame = TimeSpan.FromSeconds(0.1);

    private readonly Renderer renderer = new(bakesAhead: true);
    private readonly KeysAndMouse hands = new();
    private readonly Stopwatch clock = new();
    private bool paused;

    public void Run()
    {
        ShowLoadingCard();
        while (!host.HasQuit && !window.IsClosing)
        {
            if (host.NextScene is { } next)
                Load(next);
            else
                Frame();
        }
    }

    public void Dispose() => renderer.Dispose();

    private void Frame()
    {
        var input = hands.Read(host.Scene.Ui, hasFocus: !paused);
        if (hands.AsksForFullScreen)
            window.ToggleFullScreen();
        if (window.HasLostFocus() != paused)
            host.SetPaused(paused = !paused);

        var seconds = (float)clock.Elapsed.TotalSeconds;
        clock.Restart();
        if (!paused)
            host.Frame(seconds, input);
        Present();

        var spare = (paused ? PausedFrame : ShortestFrame) - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    /// <summary>The last frame of the old scene, which says that something is loading, stays on show meanwhile.</summary>
    private void Load(string name)
    {
        speakers.Silence();
        renderer.LeaveScene();
        host.LoadSceneNow(name);
        host.Scene.Ui.Resize(window.Width, window.Height);
        host.Frame(FirstFrameSeconds, default);
        Present();
        speakers.Prefetch(host.Scene);

        // The old scene is garbage now, and this is the one moment at which nobody minds the wait.
        GC.Collect();
        hands.Read(host.Scene.Ui, hasFocus: !paused);
        clock.Restart();
    }

    private void Present()
    {
        renderer.Draw(host.Scene, window.Width, window.Height);
        speakers.Play(host.Scene, paused || host.AudioPaused);
        window.Present();
    }

    /// <summary>For a start straight into a house, where there is no earlier scene to say so.</summary>
    private void ShowLoadingCard()
    {
        if (host.NextScene != Game.Common.SceneNames.Game)
            return;
        var card = new Host(scene =>
        {
            var words = scene.Add("Loading");
            words.Add(new Frame { Stretch = Vector2.One });
            words.Add(
                new Label
                {
                    Text = "Loading…",
                    Face = Typeface.Display,
                    Size = 40,
                    Color = Color.Grey(0.7f),
                }
            );
        });
        card.LoadSceneNow("Loading");
        renderer.Draw(card.Scene, window.Width, window.Height);
        window.Present();
    }
}
