using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Nightlatch.Engine.Navigation;

/// <summary>A convex solid as the planes that bound it, which tell at once where a plumb line passes through it.</summary>
internal sealed class Prism
{
    private static readonly Vector3[] Axes =
    [
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitY,
        -Vector3.UnitY,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    private readonly (Vector3 Normal, float Distance, float Sideways)[] planes;

    public Prism(Convex solid)
    {
        Bounds = solid.Bounds;
        var unturn = Quaternion.Conjugate(solid.Rotation);
        // A house has thousands of solids, so this is written out in loops rather than as a query.
        var found = new List<(Vector3 Normal, float Distance, float Sideways)>(12);
        var seen = new List<Vector3>(12);
        if (solid.Points is { } points)
            AddHullNormals(points);
        else
            foreach (var axis in Axes)
                Add(solid.Rotation.Rotate(axis));
        // The world's axes bevel the sharp edges, which would otherwise shoot far out when the solid is widened.
        foreach (var axis in Axes)
            Add(axis);
        planes = [.. found];

        void Add(Vector3 normal)
        {
            var key = Vector3.Round(normal * 1000) + Vector3.Zero;
            foreach (var other in seen)
                if (other == key)
                    return;
            seen.Add(key);
            found.Add(
                (
                    normal,
                    Vector3.Dot(normal, solid.Center + solid.Rotation.Rotate(solid.Support(unturn.Rotate(normal)))),
                    normal.Flat().Length()
                )
            );
        }

        void AddHullNormals(Vector3[] points)
        {
            foreach (var a in points)
            foreach (var b in points)
            foreach (var c in points)
            {
                var normal = Vector3.Cross(b - a, c - a).Normalized();
                if (normal != Vector3.Zero && IsFace(points, a, normal))
                    Add(solid.Rotation.Rotate(normal));
            }
        }
    }

    private static bool IsFace(Vector3[] points, Vector3 a, Vector3 normal)
    {
        foreach (var point in points)
            if (!(Vector3.Dot(point - a, normal) < 1e-3f))
                return false;
        return true;
    }

    public Bounds Bounds { get; }

    /// <summary>Adds all that a plumb line's passage through the solid depends on.</summary>
    public void Describe(NonCryptographicHashAlgorithm hash)
    {
        var bounds = Bounds;
        hash.Append(MemoryMarshal.AsBytes(new ReadOnlySpan<Bounds>(in bounds)));
        hash.Append(MemoryMarshal.AsBytes(planes.AsSpan()));
    }

    /// <summary>
    /// Where the plumb line at x, z is inside the solid, once that has been widened by <paramref name="margin"/>.
    /// <paramref name="flatness"/> is the upward part of the top's normal.
    /// </summary>
    public bool Pierce(float x, float z, float margin, out float bottom, out float top, out float flatness)
    {
        (bottom, top, flatness) = (float.MinValue, float.MaxValue, 0);
        foreach (var (normal, distance, sideways) in planes)
        {
            var room = distance + margin * sideways - normal.X * x - normal.Z * z;
            if (normal.Y > 1e-3f)
                (top, flatness) = room / normal.Y < top ? (room / normal.Y, normal.Y) : (top, flatness);
            else if (normal.Y < -1e-3f)
                bottom = MathF.Max(bottom, room / normal.Y);
            else if (room < 0)
                return false;
        }
        return bottom <= top;
    }
}
