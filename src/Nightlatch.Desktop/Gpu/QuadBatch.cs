namespace Nightlatch.Desktop.Gpu;

/// <summary>Gathers four-cornered shapes that change every frame, and draws those that share a picture together.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MaxQuads = 1024;

    private readonly GpuVertex[] corners = new GpuVertex[MaxQuads * 4];
    private readonly GpuMesh mesh;
    private GpuTexture? picture;
    private int count;

    public QuadBatch()
    {
        ushort[] pattern = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, MaxQuads * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]));
        mesh = new GpuMesh(corners, [.. indices], rewritten: true);
    }

    /// <summary>Adds a parallelogram that shows the part of a picture between two of its points.</summary>
    public void Add(
        GpuTexture texture,
        Vector3 center,
        Vector3 halfRight,
        Vector3 halfDown,
        Vector2 uvFrom,
        Vector2 uvTo,
        Color color,
        uint detail = 0
    )
    {
        if (texture != picture || count == MaxQuads)
            Flush();
        picture = texture;
        var quad = corners.AsSpan(count++ * 4, 4);
        quad[0] = new(center - halfRight - halfDown, uvFrom, color) { Detail = detail };
        quad[1] = quad[0] with { Position = center + halfRight - halfDown, Uv = new(uvTo.X, uvFrom.Y) };
        quad[2] = quad[0] with { Position = center + halfRight + halfDown, Uv = uvTo };
        quad[3] = quad[0] with { Position = center - halfRight + halfDown, Uv = new(uvFrom.X, uvTo.Y) };
    }

    /// <summary>Draws one shape from -1 to 1 each way, for the shaders that fill the picture.</summary>
    public void Cover(GpuTexture texture)
    {
        Add(texture, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector2.Zero, Vector2.One, Color.White);
        Flush();
    }

    public void Flush()
    {
        if (count == 0)
            return;
        picture!.Bind(TextureSlot.Picture);
        mesh.Rewrite(corners.AsSpan(0, count * 4));
        mesh.Draw(0, count * 6);
        count = 0;
    }

    public void Dispose() => mesh.Dispose();
}
