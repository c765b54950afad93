/*
 * Uploads vertices and sixteen-bit indices and records their layout in a vertex array, so that
 * drawing need only enable that array. The vertices can be overwritten in place later, while the
 * indices stay as first given.
 */
using Raylib_cs;

namespace Nightlatch.Desktop.Gpu;

/// <summary>Triangles in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Indices have sixteen bits.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private const int GlByte = 0x1401;
    private const int GlShort = 0x1403;
    private const int GlFloat = 0x1406;

    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public GpuMesh(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<ushort> indices, bool rewritten = false)
    {
        indexCount = indices.Length;
        array = Rlgl.LoadVertexArray();
        // The array must be enabled before the index buffer loads, because it remembers that
        // binding as well as the attributes described below.
        Rlgl.EnableVertexArray(array);
        fixed (GpuVertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(GpuVertex), rewritten);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);

        // The slots are those of Shaders/vertex.glsl. The last reads the detail field again, as two wide numbers.
        Describe(0, 3, GlFloat, offset: 0);
        Describe(1, 2, GlFloat, offset: 12);
        // Five four-byte fields follow Uv: slot 2 reads Normal at 12 + 8 = 20, slot 6
        // LightDirection at 36.
        for (var slot = 2; slot <= 6; slot++)
            Describe(slot, 4, GlByte, offset: 12 + slot * 4);
        Describe(7, 2, GlShort, offset: 28);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Writes from the buffer's start, so pass no more vertices than the mesh was made with.
    /// </summary>
    public void Rewrite(ReadOnlySpan<GpuVertex> vertices)
    {
        fixed (GpuVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(GpuVertex), 0);
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, count, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(int slot, int size, int type, int offset)
    {
        // Whole-number types are normalised, so a byte of 255 reaches the shader as 1, while
        // floats pass unchanged.
        Rlgl.SetVertexAttribute((uint)slot, size, type, type != GlFloat, sizeof(GpuVertex), offset);
        Rlgl.EnableVertexAttribute((uint)slot);
    }
}
