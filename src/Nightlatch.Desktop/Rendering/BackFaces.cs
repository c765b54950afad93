namespace Nightlatch.Desktop.Rendering;

/// <summary>A two-sided mesh is drawn as two one-sided ones, so that each side has its own light.</summary>
internal static class BackFaces
{
    public static void Add(List<Vertex> vertices, List<int> indices)
    {
        var fronts = vertices.Count;
        for (var i = 0; i < fronts; i++)
            vertices.Add(vertices[i] with { Normal = -vertices[i].Normal });
        for (var i = indices.Count - 1; i >= 0; i--)
            indices.Add(indices[i] + fronts);
    }
}
