using Nightlatch.Desktop.Sound;
using Nightlatch.Desktop.Storage;
using Nightlatch.Desktop.Window;
using Nightlatch.Engine.Platform;
using Nightlatch.Game.Common;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes;

namespace Nightlatch.Desktop;

/// <summary>Joins the game to this machine's window, speakers, files and browser, and runs it.</summary>
internal static class Launcher
{
    private const int CannotRun = 1;

    public static void Report(string message) => Console.Error.WriteLine($"nightlatch: {message}");

    public static int Play(LaunchOptions options)
    {
        Timeline.IsOn = options.TimesFirstPicture;
        Timeline.Mark("play");
        // Before anything else is called, so that what the last start compiled is compiled ahead of it this time.
        var methods = StartupMethods.Begin(
            options.NoCache ? null : BakeCache.UsualFolder(),
            options.House is { } first ? $"game-{first}" : "game",
            BakeCache.GameVersion
        );
        // The window would set the allocator up too, but only once the runtime's own threads have taken memory.
        if (OperatingSystem.IsLinux())
        {
            LinuxSystem.KeepFreedMemory();
            LinuxSystem.AskForLongerSoundBuffer();
            LinuxSystem.HandDrawingToItsOwnThread();
        }
        var preferences = new PreferenceFile(options.PreferencesPath, Report);
        try
        {
            // The walkable space is kept beside the baked light, and goes with it.
            FloorStore.Folder = options.NoCache ? null : BakeCache.UsualFolder();
            var host = NewHost(options, preferences);
            if (options.House is { } house)
                host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
            host.LoadScene(options.House is null ? SceneNames.Splash : SceneNames.Game);
            var cache = options.NoCache ? null : BakeCache.Usual();
            if (host.NextScene == SceneNames.Game)
                cache?.ReadAhead(host);
            // The first scene is built while the window opens, which takes a good share of a second.
            using var opening = new Opening(host, NativeWindow.FirstWidth, NativeWindow.FirstHeight);
            Timeline.Mark("opening begun");
            using var window = new NativeWindow(forPlay: true);
            Timeline.Mark("window open");
            using var speakers = new Speakers(Report);
            using var loop = new GameLoop(host, window, speakers, cache, opening)
            {
                TimesFirstPicture = options.TimesFirstPicture,
                StartupMethods = methods,
            };
            loop.Run();
            return 0;
        }
        catch (DisplayException unfit)
        {
            Report(unfit.Message);
            return CannotRun;
        }
        finally
        {
            methods?.End();
            preferences.Flush();
        }
    }

    private static Host NewHost(LaunchOptions options, PreferenceFile preferences) =>
        new(options.FrameRate ? WithFrameRate : SceneBook.Build, options.Seed)
        {
            Preferences = preferences.Open(),
            Settings = new Settings
            {
                AdvertisingKey = Setting("ADVERTISING_KEY"),
                StoreAddress = Setting("STORE_ADDRESS"),
                PrivacyAddress = Setting("PRIVACY_ADDRESS"),
                VideoAddress = Setting("VIDEO_ADDRESS"),
            },
            OpenLink = link => Browser.Open(link, Report),
            Log = Report,
            TouchLayout = options.Touch,
            ForgivesFaults = true,
        };

    private static void WithFrameRate(Scene scene)
    {
        SceneBook.Build(scene);
        scene.Add("FrameRate").Add<TestFPS>();
    }

    private static string Setting(string name) => Environment.GetEnvironmentVariable($"NIGHTLATCH_{name}") ?? "";
}
