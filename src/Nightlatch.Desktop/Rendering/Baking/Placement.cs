namespace Nightlatch.Desktop.Rendering;

/// <summary>A fixed mesh and where it stands: a copy of what the scene says, for other threads to work from.</summary>
internal sealed class Placement(Mesh mesh, Material material, Matrix4x4 world, Color tint)
{
    private readonly bool mirrored = world.GetDeterminant() < 0;
    private readonly Matrix4x4 turnsNormals = Matrix4x4.Invert(world, out var back) ? Matrix4x4.Transpose(back) : world;

    public Mesh Mesh => mesh;
    public Material Material => material;
    public Matrix4x4 World => world;
    public Color Tint => tint;
    public Bounds Bounds { get; } = mesh.Bounds.Transformed(world);
    public int TriangleCount => mesh.Indices.Length / 3;

    /// <summary>A mirrored mesh would be inside out, so its corners are read the other way round.</summary>
    public int Index(int triangle, int corner) => mesh.Indices[triangle * 3 + (mirrored ? 2 - corner : corner)];

    public Vertex Vertex(int index)
    {
        ref var vertex = ref mesh.Vertices[index];
        var normal = Vector3.TransformNormal(vertex.Normal, turnsNormals).Normalized();
        return new(Vector3.Transform(vertex.Position, world), normal, vertex.Uv, vertex.Color * tint);
    }

    public Occluder Triangle(int triangle)
    {
        // Painting every texture just to learn its colour would hold up the first room, and most are about this light.
        const float TextureAlbedo = 0.36f;
        var color = Light.Linear(mesh.Vertices[Index(triangle, 0)].Color * tint * material.Color);
        return new(At(0), At(1), At(2), Vector3.Lerp(color, new(0.5f), 0.3f) * TextureAlbedo);

        Vector3 At(int corner) => Vector3.Transform(mesh.Vertices[Index(triangle, corner)].Position, world);
    }
}
