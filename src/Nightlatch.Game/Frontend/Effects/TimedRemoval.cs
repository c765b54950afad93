namespace Nightlatch.Game.Frontend;

/// <summary>Removes an object a while after its own object first shows.</summary>
public abstract class TimedRemoval : Component
{
    protected abstract float Seconds { get; }

    protected virtual SceneObject Removed => Owner;

    protected override void OnStart() => Removed.Destroy(Seconds);
}

/// <summary>Itself, after as long as the scene says.</summary>
public sealed class destroyObjects : TimedRemoval
{
    public float timer;

    protected override float Seconds => timer;
}

/// <summary>Itself, after a moment.</summary>
public sealed class destroyInSeconds : TimedRemoval
{
    protected override float Seconds => 1.3f;
}

/// <summary>A scare's head, a second after the scare shows itself.</summary>
public sealed class selfDestructMomFly : TimedRemoval
{
    public SceneObject head;

    protected override float Seconds => 1;
    protected override SceneObject Removed => head;
}
