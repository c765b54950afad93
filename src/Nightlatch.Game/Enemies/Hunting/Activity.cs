namespace Nightlatch.Game.Enemies;

public enum Ending
{
    Finished,
    Noise,
    Sight,
    CalledAway,
}

/// <summary>Something a hunter does at one of his waypoints, until it is done or he has better things to do.</summary>
public abstract class Activity : Component
{
    /// <summary>Exactly where and which way round he does it, if that matters. It may be somewhere he cannot walk.</summary>
    public SceneObject? pose;

    private Vector3 cameFrom;

    /// <summary>Counted from 1.</summary>
    public abstract int Waypoint { get; }
    public abstract float Seconds { get; }

    /// <summary>Where he goes afterwards.</summary>
    public virtual Draw Next => Draw.Any;

    /// <summary>Where he goes instead, in a game in which he takes no breaks.</summary>
    public virtual Draw Instead => Next;
    public virtual float? StoppingDistance => null;

    /// <summary>Drawing its waypoint straight afterwards gives the following one.</summary>
    public virtual bool NeverTwiceRunning => false;

    /// <summary>He neither sees nor hears meanwhile.</summary>
    public virtual bool Oblivious => false;
    public float Elapsed { get; protected set; }
    protected virtual string Clip => "idle";
    protected Hunter Hunter { get; private set; }

    internal void Begin(Hunter hunter)
    {
        Hunter = hunter;
        Elapsed = 0;
        hunter.navComponent.Speed = 0;
        hunter.animationHolder.CrossFade(Clip);
        if (pose is not null)
        {
            cameFrom = hunter.Owner.Position;
            hunter.navComponent.Enabled = false;
        }
        OnBegin();
    }

    internal bool IsOverAfter(float seconds)
    {
        Elapsed += seconds;
        if (pose is not null)
            SettleInto(pose, seconds);
        OnBusy();
        return Elapsed >= Seconds;
    }

    internal void End(Ending why)
    {
        if (pose is not null && !Hunter.KnockedOut)
            Hunter.PlaceAt(cameFrom);
        OnEnd(why);
    }

    protected virtual void OnBegin() { }

    protected virtual void OnBusy() { }

    protected virtual void OnEnd(Ending why) { }

    private void SettleInto(SceneObject place, float seconds)
    {
        const float UnitsPerSecond = 4f;
        const float DegreesPerSecond = 400f;
        var body = Hunter.Owner;
        body.Position = Maths.MoveTowards(body.Position, place.Position, UnitsPerSecond * seconds);
        body.Rotation = Rotations.RotateTowards(body.Rotation, place.Rotation, DegreesPerSecond * seconds);
    }
}
