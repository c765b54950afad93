using System.Runtime.InteropServices;

namespace Nightlatch.Desktop.Gpu;

/// <summary>The one vertex layout that every shader reads. Each kind of mesh fills the fields it needs.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct GpuVertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public uint Normal;

    /// <summary>Halved, so that a vertex can brighten its texture as well as darken it.</summary>
    public uint Color;

    /// <summary>Baked light with the mains on; or a place in the lightmap; or two bones and the second's share.</summary>
    public uint Detail;
    public uint LightWhenCut;
    public uint LightDirection;

    public GpuVertex(Vector3 position, Vector2 uv, Color color)
    {
        Position = position;
        Uv = uv;
        Color = Pack(color.Rgba * new Vector4(0.5f, 0.5f, 0.5f, 1));
    }

    public GpuVertex(in Vertex vertex)
        : this(vertex.Position, vertex.Uv, vertex.Color) => Normal = PackDirection(vertex.Normal);

    public static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
    }

    public static Vector4 Unpack(uint packed) =>
        new Vector4((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24))
        / 255f;

    public static uint PackDirection(Vector3 direction) => Pack(new Vector4(direction * 0.5f + new Vector3(0.5f), 1));
}
