namespace Nightlatch.Game.Items;

/// <summary>A place where no dropped item may stay, because it can be shut off for good.</summary>
public class ItemCatcher : Component
{
    public SceneObject SpawnPoint;

    protected virtual bool Catches(SceneObject thing) => thing.TryGet<ReturnsWhenLost>() is not null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Catches(other.Owner))
            other.Owner.Position = SpawnPoint.Position;
    }
}
