using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nightlatch.Engine.Physics;

/// <summary>A live collider's entry in the tree that rays, sweeps and triggers search.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    private Convex shape;

    public Collider Collider => collider;
    public ref readonly Convex Shape => ref shape;

    /// <summary>Has moved since <see cref="Shape"/> was taken.</summary>
    public bool IsStale { get; set; }

    /// <summary>Has moved since the last physics step.</summary>
    public bool IsRestless { get; set; }

    /// <summary>What stands for it among the rigid bodies, if they can touch it.</summary>
    public ContactShape? Contact { get; set; }
    public bool IsGone => collider.Proxy != this;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Refresh()
    {
        shape = collider.Shape;
        var bounds = shape.Bounds;
        WorldBoundingBox = new(bounds.Min, bounds.Max);
        IsStale = false;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = shape.Raycast(origin, direction, out lambda, out var surface);
        normal = surface;
        return hit;
    }
}
