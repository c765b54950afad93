namespace Nightlatch.Engine.Physics;

/// <summary>The convex hull of a handful of points, for wedges, roofs and rocks. Not for flat things.</summary>
public sealed class HullCollider(params Vector3[] points) : Collider
{
    private readonly Bounds box = points.Aggregate(Bounds.Empty, (all, point) => all.With(point));
    private Vector3[] scaled = [];
    private Vector3 scaledBy;

    internal override Convex Shape
    {
        get
        {
            if (scaledBy != Owner.Scale)
                (scaled, scaledBy) = ([.. points.Select(point => (point - box.Center) * Owner.Scale)], Owner.Scale);
            return new(
                Owner.ToWorld(Center + box.Center),
                Owner.Rotation,
                Vector3.Abs(box.Size * scaledBy) / 2,
                Points: scaled
            );
        }
    }
}
