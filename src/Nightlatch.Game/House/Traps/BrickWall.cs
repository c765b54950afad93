using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A bricked-up way, which a blast brings down in pieces.</summary>
public sealed class BrickWall : Component, IVulnerable
{
    /// <summary>What stops people while the wall stands.</summary>
    public SceneObject barrier;
    public RigidBody[] pieces;

    /// <summary>The noise and the dust.</summary>
    public SceneObject collapse;

    public void Suffer(Harm harm)
    {
        if (harm == Harm.Blast)
            Collapse();
    }

    public void Collapse()
    {
        (barrier.Active, collapse.Active) = (false, true);
        foreach (var piece in pieces)
            piece.IsKinematic = false;
    }
}
