/*
 * Copies the triangles of one placed mesh, or a chosen few of them, into world space and sorts
 * them into flat faces. The constructor does all the copying and numbers the corners afresh from
 * zero, so the methods after it only read the finished arrays. RegionBaker calls Faces to part
 * large faces from small ones, then reads the corners to build its pieces. Triangle numbers count
 * the patch's own triangles, not the mesh's.
 */
using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The triangles of one fixed mesh that lie in one region, moved into the world and tinted.</summary>
internal sealed class Patch
{
    private const float WeldGrid = 64f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Patch(Placement placement, List<int>? chosen)
    {
        var mesh = placement.Mesh;
        Material = placement.Material;
        // The new number of each mesh vertex, or -1 until a triangle brings it. Corners shared in
        // the mesh so stay shared here.
        var renumbered = new int[mesh.Vertices.Length];
        Array.Fill(renumbered, -1);
        var triangles = chosen?.Count ?? mesh.Indices.Length / 3;
        // Room for every corner that the triangles could bring, and for the backs of a two-sided mesh: the corners are
        // then cut to those that came, which for a whole mesh is usually all of them.
        var sides = Material.TwoSided ? 2 : 1;
        var vertices = new Vertex[Math.Min(mesh.Vertices.Length, triangles * 3) * sides];
        var indices = new int[triangles * 3 * sides];
        var count = 0;
        for (var i = 0; i < triangles; i++)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var original = placement.Index(chosen?[i] ?? i, corner);
                if (renumbered[original] < 0)
                {
                    renumbered[original] = count;
                    vertices[count] = placement.Vertex(original);
                    Bounds = Bounds.With(vertices[count++].Position);
                }
                indices[i * 3 + corner] = renumbered[original];
            }
        }
        if (Material.TwoSided)
            count = BackFaces.Add(vertices, count, indices, triangles * 3);
        if (count < vertices.Length)
            Array.Resize(ref vertices, count);
        (Vertices, Indices) = (vertices, indices);
    }

    public Material Material { get; }
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; } = Bounds.Empty;
    public int TriangleCount => Indices.Length / 3;

    public ref readonly Vertex Corner(int triangle, int corner) => ref Vertices[Indices[triangle * 3 + corner]];

    /// <summary>Points the way the triangle faces, and is twice as long as its area.</summary>
    public Vector3 Facing(int triangle)
    {
        var first = Corner(triangle, 0).Position;
        return Vector3.Cross(Corner(triangle, 1).Position - first, Corner(triangle, 2).Position - first);
    }

    public Vector3 Middle(int triangle) =>
        (Corner(triangle, 0).Position + Corner(triangle, 1).Position + Corner(triangle, 2).Position) / 3;

    /// <summary>Sorts the triangles into flat faces: those that touch and lie in one plane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<ArraySegment<int>> Faces()
    {
        // Each entry names another triangle of the same face, and a triangle that names itself
        // leads the face. Joining two faces means pointing one leader at the other.
        var leaders = new int[TriangleCount];
        var firstAt = new Dictionary<long, int>(Indices.Length);
        for (var triangle = 0; triangle < leaders.Length; triangle++)
        {
            leaders[triangle] = triangle;
            // The key holds the way a triangle faces but not how far off its plane is: triangles
            // that also share a corner must lie in one plane.
            var plane = Key(Facing(triangle).Normalized() * 50) * 1_000_003;
            for (var corner = 0; corner < 3; corner++)
            {
                var key = plane + Key(Corner(triangle, corner).Position * WeldGrid);
                if (!firstAt.TryAdd(key, triangle))
                    leaders[Leader(triangle)] = Leader(firstAt[key]);
            }
        }

        var triangles = new int[leaders.Length];
        for (var triangle = 0; triangle < leaders.Length; triangle++)
            (triangles[triangle], leaders[triangle]) = (triangle, Leader(triangle));
        // Brings each face's triangles side by side. From here on the leaders are only sorted
        // keys, so Leader can no longer be asked.
        Array.Sort(leaders, triangles);

        var faces = new List<ArraySegment<int>>();
        // Runs one step past the last entry to close the final face: sorted leaders 0, 0, 3 give
        // segments of two and one. Without triangles there are no faces.
        for (int start = 0, end = 1; end <= leaders.Length; end++)
        {
            if (end < leaders.Length && leaders[end] == leaders[start])
                continue;
            faces.Add(new(triangles, start, end - start));
            start = end;
        }
        return faces;

        int Leader(int triangle)
        {
            // Shortens the chain on the way up, so that later searches stay quick.
            while (leaders[triangle] != triangle)
                triangle = leaders[triangle] = leaders[leaders[triangle]];
            return triangle;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long Key(Vector3 v)
    {
        // The nudge moves halves off the rounding edge: 2.499 and 2.501 would part into 2 and 3,
        // but nudged they both round to 3.
        v = Vector3.Round(v + new Vector3(0.137f));
        return (long)v.X * 73_856_093_019 + (long)v.Y * 19_349_663_000_027 + (long)v.Z * 83_492_791;
    }
}
