using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// A convex solid in the world: a core, padded all round by <see cref="Radius"/>. The core is the hull of
/// <see cref="Points"/>, or else a box, which may be as thin as a line (a capsule) or a point (a sphere).
/// </summary>
internal readonly record struct Convex(
    Vector3 Center,
    Quaternion Rotation,
    Vector3 Half,
    float Radius = 0,
    Vector3[]? Points = null
) : ISupportMappable
{
    public Bounds Bounds =>
        new Bounds(-Half, Half)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
            .Grown(Radius);

    private bool IsLine => Points is null && Half is { X: 0, Z: 0 };

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);

    /// <summary>The furthest point in a direction, both in the solid's own space.</summary>
    public Vector3 Support(Vector3 direction)
    {
        var best = Points?[0] ?? Vector3.CopySign(Half, direction);
        foreach (var point in Points ?? [])
            if (Vector3.Dot(point - best, direction) > 0)
                best = point;
        return Radius > 0 ? best + direction.Normalized() * Radius : best;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point) => point = Points is null ? Vector3.Zero : Centroid(Points);

    public bool Overlaps(in Convex other) =>
        IsLine ? GapTo(other, out _) <= 0
        : other.IsLine ? other.GapTo(this, out _) <= 0
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>For a capsule or sphere: the space between it and another solid, negative inside, and the way out.</summary>
    public float GapTo(in Convex other, out Vector3 away)
    {
        var between = other.Points is null ? FromBox(other) : FromHull(other);
        var distance = between.Length();
        if (distance > 1e-4f)
        {
            away = between / distance;
            return distance - Radius - other.Radius;
        }
        NarrowPhase.MprEpa(
            other,
            this,
            other.Rotation,
            Rotation,
            other.Center,
            Center,
            out _,
            out _,
            out var normal,
            out var depth
        );
        away = normal;
        return -depth;
    }

    /// <summary>Misses when the ray starts inside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Points is not null || Radius > 0)
        {
            var hit = NarrowPhase.RayCast(this, Rotation, Center, origin, direction, out distance, out var surface);
            normal = surface;
            return hit && distance > 0;
        }
        var (from, along) = (ToLocal(origin), Quaternion.Conjugate(Rotation).Rotate(direction));
        var facing = Vector3.CopySign(Half, along);
        var (enter, leave) = ((-facing - from) / along, (facing - from) / along);
        var axis = enter.X > enter.Y ? (enter.X > enter.Z ? 0 : 2) : (enter.Y > enter.Z ? 1 : 2);
        distance = enter[axis];
        normal = Rotation.Rotate(Vector3.Zero.WithElement(axis, along[axis] > 0 ? -1 : 1));
        return distance >= 0 && distance <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }

    /// <summary>
    /// From a box core to the nearest point of this line. Done by hand because the general method's normals are a
    /// little noisy on big flat walls, and a body sliding along one would shiver.
    /// </summary>
    private Vector3 FromBox(in Convex box)
    {
        var reach = Rotation.Rotate(Half);
        var start = box.ToLocal(Center - reach);
        var along = box.ToLocal(Center + reach) - start;
        var (low, high, half) = (0f, 1f, box.Half);
        for (var i = 0; i < 18; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Vector3.Dot(Outside(middle), along) < 0 ? (middle, high) : (low, middle);
        }
        return box.Rotation.Rotate(Outside(high));

        Vector3 Outside(float t) => start + along * t - Vector3.Clamp(start + along * t, -half, half);
    }

    private Vector3 FromHull(in Convex hull) =>
        NarrowPhase.Distance(
            hull,
            this with
            {
                Radius = 0,
            },
            hull.Rotation,
            Rotation,
            hull.Center,
            Center,
            out _,
            out _,
            out var normal,
            out var distance
        )
            ? (Vector3)normal * distance
            : Vector3.Zero;

    private static Vector3 Centroid(Vector3[] points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }
}
