/*
 * Blows up a petrol can when a shot harms it, but only while the store's spare is still switched
 * off; other harm does nothing.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>A petrol can, which a shot blows up.</summary>
public sealed class explode : Component, IVulnerable
{
    [FromScene]
    public PetrolStore store;

    public void Suffer(Harm harm)
    {
        if (harm == Harm.Shot && !store.Spent)
            explodeNow();
    }

    private void explodeNow()
    {
        store.BlowUp(Owner.Get<Collider>().Bounds.Center);
        Owner.Active = false;
        Owner.Destroy();
    }
}
