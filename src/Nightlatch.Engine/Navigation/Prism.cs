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
        var faces = (solid.Points is { } points ? HullNormals(points) : Axes).Select(normal =>
            solid.Rotation.Rotate(normal)
        );
        // The world's axes bevel the sharp edges, which would otherwise shoot far out when the solid is widened.
        planes =
        [
            .. faces
                .Concat(Axes)
                .DistinctBy(normal => Vector3.Round(normal * 1000) + Vector3.Zero)
                .Select(normal =>
                    (
                        normal,
                        Vector3.Dot(normal, solid.Center + solid.Rotation.Rotate(solid.Support(unturn.Rotate(normal)))),
                        normal.Flat().Length()
                    )
                ),
        ];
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

    private static IEnumerable<Vector3> HullNormals(Vector3[] points) =>
        from a in points
        from b in points
        from c in points
        let normal = Vector3.Cross(b - a, c - a).Normalized()
        where normal != Vector3.Zero && points.All(point => Vector3.Dot(point - a, normal) < 1e-3f)
        select normal;
}
