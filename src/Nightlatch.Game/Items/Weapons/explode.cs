using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>A petrol can, which a shot blows up.</summary>
public sealed class explode : Component, IVulnerable
{
    [FromScene]
    public PetrolStore store;

    public void Suffer(Harm harm)
    {
        if (harm == Harm.Shot && !store.spareCan.Active)
            explodeNow();
    }

    private void explodeNow()
    {
        Scene.Spawn(store.explosion, Owner.Get<Collider>().Bounds.Center, Quaternion.Identity);
        store.spareCan.Active = true;
        Owner.Active = false;
        Owner.Destroy();
    }
}

/// <summary>Only one can in a game blows up, and then a spare turns up, so that the vehicles can still be fuelled.</summary>
public sealed class PetrolStore : Component
{
    public Template explosion;

    /// <summary>The place where the spare stands, switched off until it is needed.</summary>
    public SceneObject spareCan;
}
