namespace Nightlatch.Engine.Scenes;

/// <summary>A tree of objects and the clockwork that runs them.</summary>
public sealed class Scene
{
    public const float StepSeconds = 0.02f;

    private readonly Roster roster = new();
    private readonly Wiring wiring = new();
    private readonly Queue<Component> unstarted = [];
    private readonly List<(SceneObject Victim, double Time)> condemned = [];

    /// <summary>While something is being built, its components wait here: no hook may see it half wired.</summary>
    private List<Component>? newcomers;
    private int objectsMade;
    private double unstepped;

    internal Scene(Host host, string name)
    {
        Host = host;
        Name = name;
        Routines = new(this);
        Physics = new();
        Navigation = new(this);
        Audio = new(this);
        Ui = new(this);
    }

    public Host Host { get; }
    public string Name { get; }
    public Dice Random => Host.Random;
    public PhysicsWorld Physics { get; }
    public NavWorld Navigation { get; }
    public Soundscape Audio { get; }
    public Screen Ui { get; }
    public Atmosphere Atmosphere { get; } = new();

    /// <summary>Scaled seconds since the scene was loaded.</summary>
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>The frontmost live camera that draws to the window. It also hears.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? front = null;
            foreach (var camera in roster.Of<Camera>())
                if (
                    camera is { IsLive: true, Role: CameraRole.Window }
                    && (front is null || camera.Depth >= front.Depth)
                )
                    front = camera;
            return front;
        }
    }

    internal ObjectIndex ByName { get; } = new();
    internal ObjectIndex ByTag { get; } = new();
    internal Routines Routines { get; }

    /// <summary>How much of the next physics step has already passed, 0 to 1.</summary>
    internal float StepFraction => Maths.Clamp01((float)unstepped / StepSeconds);

    public SceneObject Add(string name, Vector3 position = default, float yaw = 0) =>
        Create(name, null, position, Rotations.Yaw(yaw));

    /// <summary>Makes a copy of a template, named after it with "(Clone)" appended.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = Create(template.CopyName, null, position, rotation);
        Build(() => template.Build(copy));
        return copy;
    }

    public SceneObject Spawn(Template template, SceneObject place) => Spawn(template, place.Position, place.Rotation);

    /// <summary>The oldest active object of that name.</summary>
    public SceneObject? Find(string name) => ByName.FirstActive(name);

    public SceneObject? FindWithTag(string tag) => ByTag.FirstActive(tag);

    public SceneObject[] FindAllWithTag(string tag) => ByTag.AllActive(tag);

    /// <summary>Every component of a type, live or not, the oldest first. The list is kept up to date.</summary>
    public IReadOnlyList<T> All<T>() => roster.Of<T>();

    /// <summary>The one component of a type that the scene must have.</summary>
    public T Only<T>() =>
        All<T>() is [var only]
            ? only
            : throw new InvalidOperationException($"{Name} has {All<T>().Count} of {typeof(T).Name}, not one.");

    /// <summary>Runs <paramref name="build"/>, wires the components that it added and only then lets them act.</summary>
    public void Build(Action build)
    {
        if (newcomers is not null)
        {
            build();
            return;
        }
        var added = newcomers = [];
        try
        {
            build();
        }
        finally
        {
            newcomers = null;
        }
        wiring.Connect(added, roster.Of<Component>());
        foreach (var component in added)
            component.Release();
    }

    internal SceneObject Create(string name, SceneObject? parent, Vector3 position, Quaternion rotation) =>
        new(this, objectsMade++, name, parent) { LocalPosition = position, LocalRotation = rotation };

    internal void Admit(Component component)
    {
        roster.Add(component);
        Build(() => newcomers!.Add(component));
    }

    internal void Dismiss(Component component) => roster.Remove(component);

    internal void QueueStart(Component component) => unstarted.Enqueue(component);

    internal void Condemn(SceneObject victim, float delay) => condemned.Add((victim, Time + delay));

    internal void Frame(float seconds, in InputFrame input)
    {
        FrameCount++;
        DeltaTime = seconds;
        StartNewcomers();
        Ui.Dispatch(input);

        Time += seconds;
        // The margin keeps frames of exactly one step from now and then rounding to none and two.
        for (unstepped += seconds; unstepped >= StepSeconds - 1e-6; unstepped -= StepSeconds)
            Step();

        DeltaTime = seconds;
        StartNewcomers();
        roster.CallAll(Hook.Frame);
        if (seconds > 0)
        {
            Routines.WakeDue();
            Navigation.Advance(seconds);
            AdvanceClips(seconds);
        }
        StartNewcomers();
        roster.CallAll(Hook.LateFrame);
        Audio.Advance();
        DestroyCondemned();
    }

    private void Step()
    {
        DeltaTime = StepSeconds;
        StartNewcomers();
        var smoothed = roster.Of<Smoothing>();
        foreach (var each in smoothed)
            each.BeginStep();
        roster.CallAll(Hook.Step);
        Physics.Step();
        foreach (var each in smoothed)
            each.EndStep();
        StartNewcomers();
        Physics.SendEvents();
    }

    private void AdvanceClips(float seconds)
    {
        var players = roster.Of<AnimationPlayer>();
        for (var i = 0; i < players.Count; i++)
            if (players[i].IsLive)
                players[i].Advance(seconds);
    }

    private void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            if (component is { IsLive: true, HasStarted: false })
                component.Call(Hook.Start);
    }

    private void DestroyCondemned()
    {
        for (var i = 0; i < condemned.Count; i++)
        {
            var (victim, time) = condemned[i];
            if (time > Time)
                continue;
            condemned.RemoveAt(i--);
            victim.DestroyNow();
        }
    }
}
