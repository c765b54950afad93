namespace Nightlatch.Engine.Scenes;

/// <summary>One piece of behaviour on an object. Override the hooks that matter; the others cost nothing.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool released;

    public SceneObject Owner { get; private set; } = null!;
    public Scene Scene => Owner.Scene;

    /// <summary>Enabled, and on an active object of a running scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>A disabled component gets no steps and no trigger events, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    internal bool HasStarted { get; private set; }

    protected Host Host => Scene.Host;
    protected Preferences Preferences => Host.Preferences;
    protected Dice Random => Scene.Random;

    /// <summary>Scaled seconds: the step's length inside a physics step, the frame's elsewhere.</summary>
    protected float DeltaTime => Scene.DeltaTime;

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object goes off.</summary>
    public void Run(IEnumerator<Wait> routine) => Scene.Routines.Start(this, routine);

    /// <summary>Calls <paramref name="action"/> later, unless the object goes off first.</summary>
    public void RunAfter(float seconds, Action action)
    {
        Run(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Each time the component becomes live; the first time, before <see cref="OnStart"/>.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each physics step, fifty times a second.</summary>
    protected virtual void OnStep() { }

    /// <summary>Each frame, also while time stands still.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Each frame, after routines and clips have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's rigid body struck something, closing at <paramref name="speed"/> units a second.</summary>
    protected virtual void OnCollision(Collider other, float speed) { }

    /// <summary>This object's character capsule ran into something.</summary>
    protected virtual void OnCharacterHit(in CharacterHit hit) { }

    protected virtual void OnApplicationPause(bool paused) { }

    internal virtual void OnDestroy() { }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        Scene.Admit(this);
    }

    /// <summary>Lets the hooks begin, once the scene or template that holds the component has been wired.</summary>
    internal void Release()
    {
        released = true;
        Refresh();
    }

    internal void Detach()
    {
        OnDestroy();
        Scene.Dismiss(this);
    }

    internal void Refresh()
    {
        var live = released && enabled && Owner.ActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !HasStarted)
            Scene.QueueStart(this);
        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook, Collider? other = null, float amount = 0)
    {
        try
        {
            switch (hook)
            {
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Start:
                    HasStarted = true;
                    OnStart();
                    break;
                case Hook.Step:
                    OnStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.TriggerEnter:
                    OnTriggerEnter(other!);
                    break;
                case Hook.TriggerStay:
                    OnTriggerStay(other!);
                    break;
                case Hook.TriggerExit:
                    OnTriggerExit(other!);
                    break;
                case Hook.Collision:
                    OnCollision(other!, amount);
                    break;
                case Hook.Pause or Hook.Resume:
                    OnApplicationPause(hook == Hook.Pause);
                    break;
            }
        }
        catch (Exception fault) when (Host.Forgives(this, fault)) { }
    }

    internal void Report(in CharacterHit hit) => OnCharacterHit(hit);

    /// <summary>Whether a type has its own version of a hook, so that the scene calls only those that do.</summary>
    internal static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(
            $"On{hook}",
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic,
            Type.EmptyTypes
        )!.DeclaringType != typeof(Component);
}
