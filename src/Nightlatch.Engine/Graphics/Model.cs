namespace Nightlatch.Engine.Graphics;

/// <summary>The look of one thing: a mesh for each of its materials. Never changed, so freely shared.</summary>
public sealed class Model(params Mesh[] meshes)
{
    public Mesh[] Meshes { get; } = meshes;
    public Bounds Bounds { get; } = meshes.Aggregate(Bounds.Empty, (box, mesh) => box.With(mesh.Bounds));

    /// <summary>
    /// The same shapes with fewer corners, for when the thing is seen from far off; its meshes match these one for one.
    /// </summary>
    public Model? Far { get; init; }

    /// <summary>The same shapes, each in the material that is chosen for it from its own and its place in the list.</summary>
    public Model Refinished(Func<Material, int, Material> choose) =>
        new([
            .. Meshes.Select(
                (mesh, i) => new Mesh(choose(mesh.Material, i), mesh.Vertices, mesh.Indices, mesh.Weights)
            ),
        ])
        {
            Far = Far?.Refinished(choose),
        };
}
