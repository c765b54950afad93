namespace Nightlatch.Engine.Graphics;

/// <summary>The look of one thing: a mesh for each of its materials. Never changed, so freely shared.</summary>
public sealed class Model(params Mesh[] meshes)
{
    public Mesh[] Meshes { get; } = meshes;
    public Bounds Bounds { get; } = meshes.Aggregate(Bounds.Empty, (box, mesh) => box.With(mesh.Bounds));
}
