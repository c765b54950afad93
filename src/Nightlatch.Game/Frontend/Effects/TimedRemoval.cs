namespace Nightlatch.Game.Frontend;

/// <summary>Removes its object after as long as the scene says.</summary>
public sealed class destroyObjects : Component
{
    public float timer;

    protected override void OnStart() => Owner.Destroy(timer);
}

/// <summary>Removes its object after a moment.</summary>
public sealed class destroyInSeconds : Component
{
    protected override void OnStart() => Owner.Destroy(afterSeconds: 1.3f);
}

/// <summary>Removes a flying head a second after it sets off.</summary>
public sealed class selfDestructMomFly : Component
{
    public SceneObject head;

    protected override void OnStart() => head.Destroy(afterSeconds: 1);
}
