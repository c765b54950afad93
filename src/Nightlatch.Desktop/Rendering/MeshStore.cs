/*
 * Keeps, for each mesh, the GPU buffers that Draw builds through Upload the first time it meets
 * that mesh and reuses afterwards. A later change to the mesh's vertices therefore does not show,
 * and the buffers stay until Dispose.
 */
using System.Runtime.InteropServices;
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The meshes of a scene's loose things, each sent to the graphics card when it is first needed.</summary>
internal sealed class MeshStore : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh[]> meshes = [];

    public void Draw(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var parts))
            meshes[mesh] = parts = Upload(mesh);
        foreach (var part in parts)
            part.Draw();
    }

    public void Dispose()
    {
        foreach (var part in meshes.Values.SelectMany(parts => parts))
            part.Dispose();
    }

    private static GpuMesh[] Upload(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToList(), mesh.Indices.ToList());
        if (mesh.Material.TwoSided)
            BackFaces.Add(vertices, indices);
        var packed = new List<GpuVertex>(vertices.Count);
        for (var i = 0; i < vertices.Count; i++)
        {
            // BackFaces.Add may have lengthened the list, so the index wraps to the mesh's own
            // count: of 100 vertices, number 130 takes the weights of 30. A mesh without weights
            // gets zeros.
            var (first, second, share) = mesh.Weights?[i % mesh.Vertices.Length] ?? default;
            // Bits 0 to 7 hold first, 8 to 15 second, and 16 to 23 the share in steps of 1/255, so
            // 0.5 becomes 127.
            packed.Add(new GpuVertex(vertices[i]) { Detail = (uint)(first | second << 8 | (int)(share * 255) << 16) });
        }
        return
        [
            .. Batch
                .Merge([new Piece(mesh.Material, Lightmapped: false, packed, indices)])
                .Select(batch => new GpuMesh(
                    CollectionsMarshal.AsSpan(batch.Vertices),
                    CollectionsMarshal.AsSpan(batch.Indices)
                )),
        ];
    }
}
