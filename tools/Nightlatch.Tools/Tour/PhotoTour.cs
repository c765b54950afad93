/*
 * Photographs a scene from its viewpoints and, on request, measures how fast each is drawn. Run
 * loads the scene into a Host of its own, lets it settle and has Choose pick or add viewpoints. It
 * then poses, shoots and optionally times them one after another with a single Photographer. Each
 * viewpoint leads back to its own scene and host, so viewpoints of two hosts can share one list.
 * Preparing one viewpoint changes the scene that later ones show, so their order matters.
 */
using System.Diagnostics;
using Nightlatch.Desktop;
using Nightlatch.Game.Common;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes;
using Nightlatch.Tools.Gallery;

namespace Nightlatch.Tools.Tour;

/// <summary>Visits a scene's viewpoints with the real renderer, writing a PNG named after each.</summary>
public sealed class PhotoTour(string sceneName, DirectoryInfo folder)
{
    /// <summary>
    /// Game time moves in fixed steps whatever the drawing takes: 120 settling frames are 2 s, and
    /// 25 posing frames about 0.4 s.
    /// </summary>
    private const float FrameSeconds = 1 / 60f;

    /// <summary>Long enough for dust to rise and fires to take.</summary>
    private const int SettlingFrames = 120;

    /// <summary>Long enough for a clip that a viewpoint starts to fade in.</summary>
    private const int PosingFrames = 25;

    public bool LowQuality { get; init; }
    public bool Nightmare { get; init; }
    public bool LightsCut { get; init; }
    public string[]? Only { get; init; }

    /// <summary>Each is "x,y,z,yaw,pitch".</summary>
    public string[] Places { get; init; } = [];
    public bool Timed { get; init; }
    public int TimedFrames { get; init; } = 25;

    /// <summary>The way the items are laid out, from 1; else the one that the game would choose.</summary>
    public int? Layout { get; init; }

    /// <summary>"x,y,z:x,y,z": the two ends of a way to draw.</summary>
    public string? Way { get; init; }

    /// <summary>Returns the exit code.</summary>
    public int Run()
    {
        var host = Load(sceneName);
        var viewpoints = Choose(host.Scene);
        if (viewpoints.Count == 0)
        {
            Console.Error.WriteLine(
                $"No such viewpoint. There are: {string.Join(", ", host.Scene.All<Viewpoint>().Select(each => each.Owner.Name))}"
            );
            return 1;
        }

        // The splash scene gets a second host, and the same choice of names and places applies to
        // it. No match there is no error, as the check above has already passed.
        if (sceneName == "menu")
            viewpoints.AddRange(Choose(Load("splash").Scene));

        folder.Create();
        using var photographer = new Photographer();
        var rates = new List<double>();
        foreach (var viewpoint in viewpoints)
        {
            viewpoint.Prepare?.Invoke();
            // A viewpoint that prepares nothing needs no extra frames, since Load has already let
            // the scene settle.
            Advance(viewpoint.Scene.Host, viewpoint.Prepare is null ? 0 : PosingFrames);
            photographer.Shoot(
                viewpoint.Scene,
                Path.Combine(folder.FullName, $"{viewpoint.Owner.Name}.png"),
                viewpoint
            );
            if (Timed)
                rates.Add(Measure(photographer, viewpoint));
        }
        // Sorted for the minimum and the median. There is one rate per viewpoint when timed, and
        // at least one viewpoint by now, so the indexes hold. Of four rates, the third is reported
        // as the median.
        rates.Sort();
        Console.WriteLine(
            $"shots={viewpoints.Count}"
                + (Timed ? $" fps_min={rates[0]:F0} fps_median={rates[rates.Count / 2]:F0}" : "")
        );
        return 0;
    }

    private Host Load(string name)
    {
        var host = new Host(name == "gallery" ? GalleryScene.Build : SceneBook.Build)
        {
            QualityLevel = LowQuality ? 0 : 1,
        };
        // Preferences go in before LoadSceneNow, so that they are there for whatever reads them
        // while the scene is built.
        host.Preferences[PreferenceKeys.ConsentAnswered] = 1;
        host.Preferences[PreferenceKeys.HouseChoice] = (int)(name == "a" ? HouseChoice.OldHouse : HouseChoice.Gaol);
        host.Preferences[PreferenceKeys.LowGraphics] = LowQuality ? 1 : 0;
        host.Preferences[PreferenceKeys.Nightmare] = Nightmare ? 1 : 0;
        // Layouts count from 1 here but from 0 in the preference: 1 is stored as 0. Without a
        // layout the preference is left alone.
        if (Layout is { } layout)
            host.Preferences[PreferenceKeys.NextLayout] = layout - 1;
        // Both houses are the one game scene, told apart by the house preference above. Any other
        // name only gets a capital: menu becomes Menu.
        host.LoadSceneNow(name is "a" or "b" ? SceneNames.Game : char.ToUpperInvariant(name[0]) + name[1..]);
        // Takes exactly two points parted by a colon; any other shape adds nothing. It comes
        // before Advance, so the way has the settling frames too.
        if (Way?.Split(':') is [var from, var to])
            host.Scene.Add("WayFrom", Point(from)).Add<CalculatePathTest>().target = host.Scene.Add("WayTo", Point(to));
        Advance(host, SettlingFrames);
        // The options only push one way: nightmare can be switched on and the mains off, but
        // without them the scene's own state stays.
        host.Scene.Atmosphere.Nightmare |= Nightmare;
        host.Scene.Atmosphere.MainsOn &= !LightsCut;
        return host;
    }

    private List<Viewpoint> Choose(Scene scene)
    {
        // A scene without viewpoints gets one under its own name, so an empty choice can only come
        // from the names asked for.
        if (scene.All<Viewpoint>().Count == 0)
            scene.Add(scene.Name).Add(new Viewpoint { AsPlayer = true });
        // Names given in Only decide. Without them, Places alone switches the named viewpoints
        // off, and with neither all are taken.
        var words = Only ?? (Places.Length > 0 ? [] : [""]);
        var named = scene
            .All<Viewpoint>()
            .Where(each => words.Any(word => each.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
        // ToList fixes the named ones before AddViewpoint puts more into the same scene, so none
        // is listed twice. Places are named From1, From2 and so on.
        return [.. named.ToList(), .. Places.Select((place, index) => AddViewpoint(scene, $"From{index + 1}", place))];
    }

    private static Vector3 Point(string numbers) => new(numbers.Split(',').Select(float.Parse).ToArray());

    private static Viewpoint AddViewpoint(Scene scene, string name, string place)
    {
        var numbers = place.Split(',').Select(float.Parse).ToArray();
        var stand = scene.Add(name, new Vector3(numbers));
        // Pitch, the fifth number, turns about X and yaw, the fourth, about Y. Either may be left
        // out and is then 0: "1,2,3,90" looks level at yaw 90.
        stand.Euler = new(numbers.ElementAtOrDefault(4), numbers.ElementAtOrDefault(3), 0);
        return stand.Add<Viewpoint>();
    }

    private static void Advance(Host host, int frames)
    {
        // Stops early once another scene is due, so that the host is not stepped past the scene to
        // be shot.
        for (var frame = 0; frame < frames && host.NextScene is null; frame++)
            host.Frame(FrameSeconds, default);
    }

    /// <summary>
    /// The rate of the median frame. The processor time tells more than that on a busy machine, and that of the thread
    /// that makes the draw calls, which no other core can take over, what bounds the rate on a quiet one.
    /// </summary>
    private double Measure(Photographer photographer, Viewpoint viewpoint)
    {
        var seconds = new double[TimedFrames];
        // Counts the whole process, all threads together, so the time per frame can exceed the
        // time the frame took.
        var spentBefore = Environment.CpuUsage.TotalTime;
        var threadsBefore = ThreadTimes.Now();
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            photographer.Show(viewpoint.Scene, viewpoint);
            seconds[frame] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        var spent = (Environment.CpuUsage.TotalTime - spentBefore).TotalMilliseconds / TimedFrames;
        var threads = (ThreadTimes.Now() - threadsBefore).Per(TimedFrames);
        Array.Sort(seconds);
        // With 25 frames this is the 13th fastest, so a few slow outliers do not count; 0.02 s
        // gives 50 fps. Needs at least one timed frame.
        var rate = 1 / seconds[TimedFrames / 2];
        Console.WriteLine(
            $"{viewpoint.Owner.Name, -28} {rate, 4:F0} fps, {spent, 4:F0} ms of processor time a frame"
                + $" (drawing thread {threads.Drawing:F1}, colouring {threads.Colouring:F0}, the rest {spent - threads.Drawing - threads.Colouring:F1})"
        );
        return rate;
    }
}
