using System.Diagnostics;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Sound;
using Nightlatch.Desktop.Storage;
using Nightlatch.Desktop.Window;

namespace Nightlatch.Desktop;

/// <summary>One frame after another: input, the game, the speakers, the picture.</summary>
/// <param name="cache">Where baked houses are kept from one game to the next, if anywhere.</param>
internal sealed class GameLoop(Host host, NativeWindow window, Speakers speakers, BakeCache? cache = null) : IDisposable
{
    private const float FirstFrameSeconds = 1 / 60f;

    /// <summary>Holds the rate down where the driver does not wait for the screen.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 250.0);
    private static readonly TimeSpan PausedFrame = TimeSpan.FromSeconds(0.1);

    private readonly Renderer renderer = new(cache);
    private readonly KeysAndMouse hands = new();
    private readonly Stopwatch clock = new();
    private bool paused;
    private bool hasShownAnything;

    /// <summary>Whether rooms or sounds of this scene are still being made in the background.</summary>
    public bool IsSettling { get; private set; }

    private bool IsAllMade => renderer.IsBaked && speakers.HasEveryClip;

    public void Run()
    {
        while (!host.HasQuit && !window.IsClosing)
            Step();
    }

    /// <summary>Loads the scene that has been asked for, or else plays one frame.</summary>
    public void Step()
    {
        if (host.NextScene is { } next)
            Load(next);
        else
            Frame();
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
        if (IsSettling && IsAllMade)
        {
            // One slow frame, a few seconds into the scene, for all that baking and synthesis have left behind.
            IsSettling = false;
            renderer.ForgetOriginals();
            ReturnMemory();
        }

        var spare = (paused ? PausedFrame : ShortestFrame) - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    /// <summary>
    /// Builds the scene on another thread while this one readies shaders and keeps the window alive. The old scene's
    /// last frame, which says that something is loading, stays on show meanwhile.
    /// </summary>
    private void Load(string name)
    {
        speakers.Silence();
        renderer.LeaveScene();
        var (width, height) = (window.Width, window.Height);
        var loading = Task.Factory.StartNew(() => Build(name, width, height), TaskCreationOptions.LongRunning);
        if (!hasShownAnything)
            ShowLoadingCard();
        hasShownAnything = true;
        while (!loading.IsCompleted)
        {
            window.TakeEvents();
            if (!renderer.WarmUp(fine: host.QualityLevel > 0, width, height))
                Task.WaitAny([loading], ShortestFrame);
        }
        loading.GetAwaiter().GetResult();

        // The old scene is garbage now, and nobody minds the wait.
        ReturnMemory();
        Present();
        renderer.BakeAhead();
        speakers.Prefetch(host.Scene);
        IsSettling = !IsAllMade;
        hands.Read(host.Scene.Ui, hasFocus: !paused);
        clock.Restart();
    }

    private static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            LinuxSystem.ReturnFreedMemory();
    }

    private void Build(string name, int width, int height)
    {
        host.Resize(width, height);
        host.LoadSceneNow(name);
        host.Frame(FirstFrameSeconds, default);
        renderer.Prepare(host.Scene, width, height);
    }

    private void Present()
    {
        host.Resize(window.Width, window.Height);
        renderer.Draw(host.Scene, window.Width, window.Height);
        speakers.Play(host.Scene, paused || host.AudioPaused);
        window.Present();
    }

    /// <summary>Before the first scene there is no earlier one to say so.</summary>
    private void ShowLoadingCard()
    {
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
        card.Resize(window.Width, window.Height);
        card.LoadSceneNow("Loading");
        renderer.Draw(card.Scene, window.Width, window.Height);
        window.Present();
    }
}
