namespace Nightlatch.Desktop.Rendering;

/// <summary>A solid triangle large enough to hide things: part of a wall, a floor, a roof or a wardrobe.</summary>
internal readonly record struct Wall(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>In square units.</summary>
    private const float SmallestArea = 1.5f;

    /// <summary>A plank is long, but the chink beside it is finer than <see cref="Occlusion"/> can tell.</summary>
    private const float Narrowest = 0.7f;

    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized();
    public float Area => Vector3.Cross(B - A, C - A).Length() / 2;
    private float Breadth => 2 * Area / MathF.Max((B - A).Length(), MathF.Max((C - B).Length(), (A - C).Length()));

    public static Wall[] Among(List<Batch> batches)
    {
        var walls = new List<Wall>();
        foreach (var batch in batches.Where(batch => batch is { Lightmapped: true, Material.Blend: Blend.Opaque }))
        {
            for (var i = 0; i < batch.Indices.Count; i += 3)
            {
                if (
                    new Wall(Corner(i), Corner(i + 1), Corner(i + 2)) is
                    { Area: > SmallestArea, Breadth: > Narrowest } wall
                )
                    walls.Add(wall);
            }

            Vector3 Corner(int index) => batch.Vertices[batch.Indices[index]].Position;
        }
        return [.. walls];
    }
}
