namespace Nightlatch.Engine.Platform;

/// <summary>
/// The running game, and the one point at which the outside world enters it: time, input, the seed, the preferences
/// and the services. It needs no window.
/// </summary>
/// <param name="buildScene">Fills an empty scene according to its name.</param>
public sealed class Host(Action<Scene> buildScene, int seed = 0)
{
    public const float LongestFrame = 0.1f;

    /// <summary>
    /// What a load may make, on every thread, before collections come back: more than a house's scene, its walkable
    /// space, its first frame and picture and its baked light read from the cache beside them make (the game makes 330
    /// to 390 MB from its start to its first picture, of which the light is 100 to 125 MB).
    /// </summary>
    public const long LoadAllowance = 448 << 20;

    /// <summary>Each fault is logged once: by where it arose, in what, and what it was.</summary>
    private readonly HashSet<(string, Type, Type, string)> loggedFaults = [];
    private Scene? scene;

    public Dice Random { get; } = new(seed);
    public Preferences Preferences { get; init; } = new();
    public Settings Settings { get; init; } = new();
    public IAdvertising Ads { get; init; } = new NoAdvertising();

    /// <summary>Shows a web address in the system's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Whether the on-screen controls are laid out for fingers instead of keys and mouse.</summary>
    public bool TouchLayout { get; init; }

    /// <summary>Whether a component's exception is logged and played through, as in the shipped game, or thrown.</summary>
    public bool ForgivesFaults { get; init; }

    public Scene Scene => scene ?? throw new InvalidOperationException("No scene has been loaded.");

    /// <summary>The scene that will be loaded when the next frame begins; the present one is drawn once more first.</summary>
    public string? NextScene { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The window's size in pixels, once there is a window.</summary>
    public (int Width, int Height)? Window { get; private set; }

    /// <summary>0 stops steps, routines, clips and fades. Controls still work.</summary>
    public float TimeScale { get; set; } = 1f;
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>0 low, 1 high.</summary>
    public int QualityLevel { get; set; } = 1;
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;
    public bool AudioPaused { get; set; }

    public void LoadScene(string name) => NextScene = name;

    /// <param name="alongside">
    /// Reads the scene as it was built, on another thread, while the walkable space is worked out; it changes nothing.
    /// </param>
    public void LoadSceneNow(string name, Action<Scene>? alongside = null)
    {
        NextScene = null;
        scene?.Physics.Close();
        var next = scene = new Scene(this, name);
        using var still = new CollectionHold(LoadAllowance);
        _ = FloorStore.ReadAhead(FloorStore.Folder);
        Timeline.Mark("building");
        next.Build(() => buildScene(next));
        Timeline.Mark("built");
        if (alongside is null)
            next.Navigation.Prepare();
        else
        {
            // A pose is worked out when first asked for: here, before two threads could ask at once.
            foreach (var component in next.All<Component>())
                _ = component.Owner.Matrix;
            var reading = Task.Run(() => alongside(next));
            next.Navigation.Prepare();
            Timeline.Mark("paths");
            reading.GetAwaiter().GetResult();
            Timeline.Mark("light read");
        }
        if (Window is var (width, height))
            next.Ui.Resize(width, height);
    }

    /// <summary>The window has this many pixels now; every scene lays out its controls for them.</summary>
    public void Resize(int width, int height)
    {
        Window = (width, height);
        scene?.Ui.Resize(width, height);
    }

    public void Quit() => HasQuit = true;

    public void Frame(float seconds, in InputFrame input)
    {
        if (NextScene is { } name)
            LoadSceneNow(name);
        UnscaledDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        Scene.Frame(UnscaledDeltaTime * TimeScale, input);
    }

    /// <summary>Tells the components that the application lost or regained the user's attention.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var component in Scene.All<Component>().ToArray())
            if (component.IsLive)
                component.Call(paused ? Hook.Pause : Hook.Resume);
    }

    internal bool Forgives(Component component, Exception fault)
    {
        if (
            ForgivesFaults
            && loggedFaults.Add((component.Owner.Path, component.GetType(), fault.GetType(), fault.Message))
        )
            Log($"{component.Owner.Path}: {component.GetType().Name}: {fault.Message}");
        return ForgivesFaults;
    }
}
