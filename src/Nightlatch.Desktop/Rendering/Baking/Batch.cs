using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The lit triangles of one thing in one material.</summary>
internal sealed record Piece(Material Material, bool Lightmapped, List<GpuVertex> Vertices, List<int> Indices);

/// <summary>
/// A stretch of a batch's indices that lies close together and faces much the same way, and is skipped when out of
/// sight or turned wholly away from the eye.
/// </summary>
/// <param name="Facing">The way that its faces' fronts turn, as near as one way holds them all; zero if none does.</param>
/// <param name="Spread">The sine of the widest angle between <paramref name="Facing"/> and a face's front; 1 if none.</param>
internal readonly record struct Run(
    Bounds Bounds,
    int FirstIndex,
    int Count,
    Vector3 Facing = default,
    float Spread = 1
)
{
    /// <summary>
    /// Whether every face of it shows its back to an eye there, wherever in its box each face lies. It then needs no
    /// drawing where backs are culled, since the card would throw each of its triangles away after shading its corners.
    /// </summary>
    public bool FacesAwayFrom(Vector3 eye)
    {
        // Each face is seen from behind when the eye lies more than a right angle, plus the spread, off its front.
        var (center, half) = (Bounds.Center, Bounds.Size / 2);
        var ahead = Vector3.Dot(Facing, eye - center) + Vector3.Dot(Vector3.Abs(Facing), half);
        return ahead + Spread * (Vector3.Distance(eye, center) + half.Length()) < 0;
    }
}

/// <summary>Pieces of one material merged into one mesh, no larger than its sixteen-bit indices allow.</summary>
internal sealed class Batch(
    Material material,
    bool lightmapped,
    List<GpuVertex> vertices,
    List<ushort> indices,
    List<Run> runs
)
{
    private const int IndicesInRun = 3 * 64;

    /// <summary>Faces whose fronts lie within this of one way go into runs of their own, which may face away whole.</summary>
    private const float Narrowest = 0.05f;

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
            batches.Add(new Batch(alike.Key.Material, alike.Key.Lightmapped));
            foreach (var piece in alike)
                Append(piece, batches);
        }
        return [.. batches.OrderBy(batch => batch.Lightmapped)];
    }

    private static void Append(Piece piece, List<Batch> batches)
    {
        var renumbered = new int[piece.Vertices.Count];
        Array.Fill(renumbered, -1);
        foreach (var triangles in ByFacing(piece))
        {
            for (var first = 0; first < triangles.Count; first += IndicesInRun / 3)
            {
                if (batches[^1].Vertices.Count + IndicesInRun > GpuMesh.MaxVertices)
                {
                    batches.Add(new Batch(piece.Material, piece.Lightmapped));
                    Array.Fill(renumbered, -1);
                }
                var (batch, box) = (batches[^1], Bounds.Empty);
                var count = Math.Min(IndicesInRun / 3, triangles.Count - first);
                var (facing, normals) = (Vector3.Zero, new List<Vector3>(count));
                foreach (var triangle in triangles.Skip(first).Take(count))
                {
                    for (var corner = triangle; corner < triangle + 3; corner++)
                    {
                        var index = piece.Indices[corner];
                        if (renumbered[index] < 0)
                        {
                            renumbered[index] = batch.Vertices.Count;
                            batch.Vertices.Add(piece.Vertices[index]);
                        }
                        batch.Indices.Add((ushort)renumbered[index]);
                        box = box.With(piece.Vertices[index].Position);
                    }
                    normals.Add(Front(piece, triangle));
                    facing += normals[^1];
                }
                batch.Runs.Add(Facing(new Run(box, batch.Indices.Count - count * 3, count * 3), facing, normals));
            }
        }
    }

    /// <summary>
    /// The first index of each triangle, those that face much the same way together, each group in the order given. A
    /// see-through piece keeps its own order, since it is blended in that order.
    /// </summary>
    private static IEnumerable<List<int>> ByFacing(Piece piece)
    {
        var triangles = Enumerable.Range(0, piece.Indices.Count / 3).Select(triangle => triangle * 3);
        if (SurfacePainter.IsSeeThrough(piece.Material))
            return
            [
                [.. triangles],
            ];
        return triangles.GroupBy(triangle => Side(Front(piece, triangle))).Select(side => side.ToList());
    }

    /// <summary>Which of the six ways along the axes a front turns most, or -1 for a face with no area.</summary>
    private static int Side(Vector3 front)
    {
        if (front == Vector3.Zero)
            return -1;
        var across = Vector3.Abs(front);
        var axis =
            across.X >= across.Y && across.X >= across.Z ? 0
            : across.Y >= across.Z ? 1
            : 2;
        return axis * 2 + (front[axis] < 0 ? 1 : 0);
    }

    /// <summary>The way a triangle's front turns, of unit length; zero for one with no area.</summary>
    private static Vector3 Front(Piece piece, int triangle)
    {
        var (a, b, c) = (
            piece.Vertices[piece.Indices[triangle]].Position,
            piece.Vertices[piece.Indices[triangle + 1]].Position,
            piece.Vertices[piece.Indices[triangle + 2]].Position
        );
        var cross = Vector3.Cross(b - a, c - a);
        var length = cross.Length();
        return length > 1e-12f && float.IsFinite(length) ? cross / length : Vector3.Zero;
    }

    private static Run Facing(Run run, Vector3 sum, List<Vector3> fronts)
    {
        var length = sum.Length();
        if (length < 1e-6f || fronts.Contains(Vector3.Zero))
            return run;
        var facing = sum / length;
        var closest = fronts.Min(front => Vector3.Dot(front, facing));
        if (closest < Narrowest)
            return run;
        return run with { Facing = facing, Spread = MathF.Sqrt(1 - closest * closest) };
    }
}
