using Raylib_cs;

namespace Nightlatch.Desktop.Gpu;

/// <summary>A picture in the graphics card's memory, smoothly filtered.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int WrapAcross = 0x2802;
    private const int WrapDown = 0x2803;
    private const int Linear = 0x2601;
    private const int NearestLevel = 0x2701;
    private const int BetweenLevels = 0x2703;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;

    /// <param name="pixels">The picture followed by its smaller levels, or nothing for a blank one.</param>
    /// <param name="blendLevels">Hides the step from one level to the next, at twice the cost.</param>
    public GpuTexture(
        ReadOnlySpan<uint> pixels,
        int width,
        int height,
        int levels = 1,
        bool repeats = false,
        bool blendLevels = false
    )
    {
        HasLevels = levels > 1;
        fixed (uint* data = pixels)
            Id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        var levelFilter = blendLevels ? BetweenLevels : NearestLevel;
        Rlgl.TextureParameters(Id, MagnifyFilter, Linear);
        Rlgl.TextureParameters(Id, MinifyFilter, levels > 1 ? levelFilter : Linear);
        Rlgl.TextureParameters(Id, WrapAcross, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(Id, WrapDown, repeats ? Repeat : ClampToEdge);
    }

    public uint Id { get; }

    /// <summary>Whether it has smaller levels to read from far off.</summary>
    public bool HasLevels { get; }

    public void Bind(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(Id);
        // Making a texture disturbs the active slot, so that is left on one which no shader reads.
        Rlgl.ActiveTextureSlot((int)TextureSlot.Scratch);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}

/// <summary>The shaders' samplers, which bear these names.</summary>
internal enum TextureSlot
{
    Picture,
    Lightmap,
    LightDirections,
    Scratch,
}
