namespace Nightlatch.Engine.Graphics;

/// <summary>A corner of a triangle. Texture coordinates count repeats, with v running down the picture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>The two bones that move a vertex; <paramref name="Share"/> is the second one's part, 0 to 1.</summary>
public readonly record struct BoneWeight(byte First, byte Second, float Share);

/// <summary>Triangles of one material. The front of a, b, c faces along Cross(b - a, c - a).</summary>
public sealed class Mesh(Material material, Vertex[] vertices, int[] indices, BoneWeight[]? weights = null)
{
    public Material Material => material;
    public Vertex[] Vertices { get; private set; } = vertices;
    public int[] Indices { get; private set; } = indices;

    /// <summary>Whether the corners were let go of, by <see cref="Forget"/>.</summary>
    public bool IsForgotten { get; private set; }

    /// <summary>One for each vertex, on meshes that bend with a <see cref="Skeleton"/>.</summary>
    public BoneWeight[]? Weights => weights;
    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>
    /// Lets go of the corners, for a mesh that is drawn from a copy of its own and will never be read again. Only the
    /// scene that built it may do so: a mesh shared with a later scene would reach it empty.
    /// </summary>
    public void Forget()
    {
        (Vertices, Indices, IsForgotten) = ([], [], true);
    }

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var box = Bounds.Empty;
        for (var i = 0; i < vertices.Length; i++)
            box = box.With(vertices[i].Position);
        return box;
    }
}
