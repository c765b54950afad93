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

    /// <summary>The same in arrays with room for the backs after the fronts.</summary>
    /// <returns>How many vertices there are now.</returns>
    public static int Add(Span<Vertex> vertices, int fronts, Span<int> indices, int frontIndices)
    {
        for (var i = 0; i < fronts; i++)
            vertices[fronts + i] = vertices[i] with { Normal = -vertices[i].Normal };
        for (var i = 0; i < frontIndices; i++)
            indices[frontIndices + i] = indices[frontIndices - 1 - i] + fronts;
        return fronts * 2;
    }
}
