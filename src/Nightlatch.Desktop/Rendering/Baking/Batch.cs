using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The lit triangles of one thing in one material.</summary>
internal sealed record Piece(Material Material, bool Lightmapped, List<GpuVertex> Vertices, List<int> Indices);

/// <summary>A stretch of a batch's indices that lies close together, and is skipped when out of sight.</summary>
internal readonly record struct Run(Bounds Bounds, int FirstIndex, int Count);

/// <summary>Pieces of one material merged into one mesh, no larger than its sixteen-bit indices allow.</summary>
internal sealed class Batch(
    Material material,
    bool lightmapped,
    List<GpuVertex> vertices,
    List<ushort> indices,
    List<Run> runs
)
{
    private const int IndicesInRun = 3 * 160;

    public Batch(Material material, bool lightmapped)
        : this(material, lightmapped, [], [], []) { }

    public Material Material => material;
    public bool Lightmapped => lightmapped;
    public List<GpuVertex> Vertices => vertices;
    public List<ushort> Indices => indices;
    public List<Run> Runs => runs;

    /// <summary>Small faces come first: they stand before the walls, whose costlier pixels are then not drawn.</summary>
    public static List<Batch> Merge(IEnumerable<Piece> pieces)
    {
        var batches = new List<Batch>();
        var drawn = pieces.Where(piece => piece.Indices.Count > 0);
        foreach (var alike in drawn.GroupBy(piece => (piece.Material, piece.Lightmapped)))
        {
            var (vertices, indices) = (0, 0);
            foreach (var piece in alike)
                (vertices, indices) = (vertices + piece.Vertices.Count, indices + piece.Indices.Count);
            // Room for them all at once, unless they will not fit in one batch, so that its lists do not grow by copies.
            batches.Add(
                vertices + IndicesInRun > GpuMesh.MaxVertices
                    ? new Batch(alike.Key.Material, alike.Key.Lightmapped)
                    : new Batch(alike.Key.Material, alike.Key.Lightmapped, new(vertices), new(indices), [])
            );
            foreach (var piece in alike)
                Append(piece, batches);
        }
        return [.. batches.OrderBy(batch => batch.Lightmapped)];
    }

    private static void Append(Piece piece, List<Batch> batches)
    {
        var renumbered = new int[piece.Vertices.Count];
        Array.Fill(renumbered, -1);
        for (var first = 0; first < piece.Indices.Count; first += IndicesInRun)
        {
            if (batches[^1].Vertices.Count + IndicesInRun > GpuMesh.MaxVertices)
            {
                batches.Add(new Batch(piece.Material, piece.Lightmapped));
                Array.Fill(renumbered, -1);
            }
            var (batch, box) = (batches[^1], Bounds.Empty);
            var count = Math.Min(IndicesInRun, piece.Indices.Count - first);
            for (var i = first; i < first + count; i++)
            {
                var index = piece.Indices[i];
                if (renumbered[index] < 0)
                {
                    renumbered[index] = batch.Vertices.Count;
                    batch.Vertices.Add(piece.Vertices[index]);
                }
                batch.Indices.Add((ushort)renumbered[index]);
                box = box.With(piece.Vertices[index].Position);
            }
            batch.Runs.Add(new Run(box, batch.Indices.Count - count, count));
        }
    }
}
