namespace Nightlatch.Engine.Navigation;

/// <summary>
/// A box that agents cannot walk through. If it carves, paths go round it once it stands still; if not, they lead
/// through it and the agent waits before it. The colliders on and below its object are left out of the bake.
/// </summary>
public sealed class NavObstacle(Bounds box) : Component
{
    private Matrix4x4 lastPose;
    private Convex shape;
    private NavMesh? carved;

    public bool Carving { get; set; }

    /// <summary>Whether a step takes a walker of that radius further into the box.</summary>
    internal bool Holds(Vector3 from, Vector3 to, float radius)
    {
        const float Knee = 1f,
            Shoulder = 3f;
        if (
            !IsLive
            || carved is not null
            || Vector3.DistanceSquared(to, shape.Center) > MathF.Pow(shape.Half.Length() + radius + Shoulder, 2)
        )
            return false;
        var walker = new Convex(
            to + Vector3.UnitY * (Knee + Shoulder) / 2,
            Quaternion.Identity,
            Vector3.UnitY * (Shoulder - Knee) / 2,
            radius
        );
        var gap = walker.GapTo(shape, out var away);
        var local = Vector3.Abs(Quaternion.Conjugate(Owner.Rotation).Rotate(away));
        // A cupboard door stands a little proud of its cupboard: its edge must not stop someone who only grazes it.
        var leeway = (shape.Half.X < shape.Half.Z ? local.X : local.Z) > 0.99f ? 0 : radius / 2;
        return gap < -leeway && Vector3.Dot(away, (to - from).Normalized()) < -0.2f;
    }

    internal void UpdateCarving(NavMesh mesh)
    {
        var moved = lastPose != Owner.Matrix && lastPose != default;
        if (lastPose != Owner.Matrix)
            (lastPose, shape) = (
                Owner.Matrix,
                new(Owner.ToWorld(box.Center), Owner.Rotation, Vector3.Abs(box.Size * Owner.Scale) / 2)
            );
        if (moved || !IsLive || !Carving)
            Uncarve();
        else if (carved is null)
            (carved = mesh).Carve(this, shape);
    }

    internal override void OnDestroy() => Uncarve();

    private void Uncarve()
    {
        carved?.Uncarve(this);
        carved = null;
    }
}
