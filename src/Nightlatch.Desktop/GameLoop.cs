using System.Diagnostics;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Sound;
using Nightlatch.Desktop.Storage;
using Nightlatch.Desktop.Window;
using Nightlatch.Engine.Platform;
using Nightlatch.Game.Common;

namespace Nightlatch.Desktop;

/// <summary>One frame after another: input, the game, the speakers, the picture.</summary>
/// <param name="cache">Where baked houses are kept from one game to the next, if anywhere.</param>
/// <param name="opening">The first scene, if its building was begun before there was a window.</param>
internal sealed class GameLoop(
    Host host,
    NativeWindow window,
    Speakers speakers,
    BakeCache? cache = null,
    Opening? opening = null
) : IDisposable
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
    private bool hasUnshownPicture;

    /// <summary>Whether to say how long after the start of the process a game was first on show, and then quit.</summary>
    public bool TimesFirstPicture { get; init; }

    /// <summary>The list of methods this start compiles, which is kept once a game is first on show.</summary>
    public StartupMethods? StartupMethods { get; init; }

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
        if (opening is { } first)
        {
            opening = null;
            Open(first);
        }
        else if (host.NextScene is { } next)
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
        // This frame's picture is worked out while the last one is still being coloured, then that one is shown and
        // this one sent to be coloured in its turn.
        host.Resize(window.Width, window.Height);
        renderer.Ready(host.Scene, window.Width, window.Height);
        ShowLastPicture();
        Sound();
        renderer.Draw(host.Scene, window.Width, window.Height);
        hasUnshownPicture = true;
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

    /// <summary>Builds the scene on another thread.</summary>
    private void Load(string name)
    {
        // The old scene's last picture says that something is loading.
        ShowLastPicture();
        speakers.Silence();
        renderer.LeaveScene();
        using var still = new CollectionHold(Host.LoadAllowance);
        if (name == SceneNames.Game)
            cache?.ReadAhead(host);
        var (width, height) = (window.Width, window.Height);
        var building = Task.Factory.StartNew(() => Build(name, width, height), TaskCreationOptions.LongRunning);
        Await(building, width, height, still);
    }

    /// <summary>Finishes the first scene, whose building was begun while the window opened.</summary>
    private void Open(Opening first)
    {
        var (width, height) = (window.Width, window.Height);
        first.Join(renderer);
        var building = first.Building.ContinueWith(built => Finish(built, width, height), TaskScheduler.Default);
        Await(building, width, height, first.Still);
    }

    /// <summary>
    /// Readies shaders and keeps the window alive while a scene loads. The old scene's last frame, which says that
    /// something is loading, stays on show meanwhile. Collections are held off until the new scene is on show.
    /// </summary>
    private void Await(Task loading, int width, int height, CollectionHold still)
    {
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
        Timeline.Mark("loaded");

        Show();
        Timeline.Mark("shown");
        still.Dispose();
        if (TimesFirstPicture && host.Scene.MainCamera is not null)
        {
            using var self = Process.GetCurrentProcess();
            var shown = DateTime.Now - self.StartTime;
            Console.WriteLine($"first_picture_ms={shown.TotalMilliseconds:F0}");
            foreach (var mark in Timeline.Told())
                Console.Error.WriteLine(mark);
            host.Quit();
        }
        Sound();
        if (host.Scene.Name == SceneNames.Game)
            StartupMethods?.End();
        // The old scene is garbage now, and nobody minds the wait once the new one is on show.
        ReturnMemory();
        renderer.BakeAhead(host.Scene);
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
        host.LoadSceneNow(name, renderer.Begin);
        host.Frame(FirstFrameSeconds, default);
        renderer.Prepare(host.Scene, width, height);
    }

    private void Finish(Task built, int width, int height)
    {
        built.GetAwaiter().GetResult();
        // The window may not have opened at the size that the scene was laid out for.
        host.Resize(width, height);
        host.Frame(FirstFrameSeconds, default);
        Timeline.Mark("first frame");
        renderer.Prepare(host.Scene, width, height);
        Timeline.Mark("prepared");
    }

    private void ShowLastPicture()
    {
        if (hasUnshownPicture)
            window.Present();
        hasUnshownPicture = false;
    }

    private void Show()
    {
        host.Resize(window.Width, window.Height);
        renderer.Draw(host.Scene, window.Width, window.Height);
        Timeline.Mark("drawn");
        window.Present();
    }

    /// <summary>The sounds that a frame sets going start as it is shown, so that a scene's first waits for none of them.</summary>
    private void Sound() => speakers.Play(host.Scene, paused || host.AudioPaused);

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

/// <summary>
/// The first scene, built while the window and the speakers are opened, at the size the window asks for. The renderer
/// joins in once there is a window: it reads the built scene while the scene is readied for its first frame.
/// </summary>
internal sealed class Opening : IDisposable
{
    private readonly TaskCompletionSource<Renderer> renderer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Opening(Host host, int width, int height)
    {
        Still = new CollectionHold(Host.LoadAllowance);
        var name = host.NextScene ?? throw new InvalidOperationException("No scene has been asked for.");
        Building = Task.Factory.StartNew(
            () =>
            {
                host.Resize(width, height);
                host.LoadSceneNow(name, scene => renderer.Task.GetAwaiter().GetResult().Begin(scene));
            },
            TaskCreationOptions.LongRunning
        );
    }

    public Task Building { get; }

    /// <summary>Holds off collections from the start of the building until the scene is on show.</summary>
    public CollectionHold Still { get; }

    public void Join(Renderer joining) => renderer.TrySetResult(joining);

    /// <summary>Without a window there is nothing to draw: the building stops short of the renderer's share.</summary>
    public void Dispose()
    {
        renderer.TrySetCanceled();
        Still.Dispose();
    }
}
