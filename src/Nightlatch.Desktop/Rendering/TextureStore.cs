using Nightlatch.Art.Materials;
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The textures of one scene, each sent to the graphics card when it is first needed.</summary>
/// <param name="repeats">Whether pictures go on past their edges, as surfaces do and controls do not.</param>
internal sealed class TextureStore(bool repeats, bool blendLevels) : IDisposable
{
    public static readonly Texture White = new(
        "White",
        2,
        2,
        () => [uint.MaxValue, uint.MaxValue, uint.MaxValue, uint.MaxValue]
    );

    private readonly Dictionary<Texture, GpuTexture> pictures = [];

    /// <summary>Pictures that cameras draw, shown in place of the textures that stand for them.</summary>
    public Dictionary<Texture, RenderTarget> Monitors { get; } = [];

    public GpuTexture this[Texture? texture]
    {
        get
        {
            texture ??= White;
            if (Monitors.TryGetValue(texture, out var monitor))
                return monitor.Picture;
            if (!pictures.TryGetValue(texture, out var picture))
                pictures[texture] = picture = Upload(texture, PictureLevels.Of(texture), blendLevels);
            return picture;
        }
    }

    /// <summary>Paints textures on all cores at once, so that asking for them later does not paint them one by one.</summary>
    public static void Paint(IEnumerable<Texture?> textures, ParallelOptions threads)
    {
        using var sharing = Canvas.Sharing();
        Parallel.ForEach(textures.OfType<Texture>().Distinct(), threads, texture => _ = texture.Pixels);
    }

    /// <summary>What the graphics card holds need not be kept a second time.</summary>
    public void ForgetOriginals()
    {
        foreach (var texture in pictures.Keys)
            texture.Forget();
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        foreach (var monitor in Monitors.Values)
            monitor.Dispose();
        pictures.Clear();
        Monitors.Clear();
    }

    private GpuTexture Upload(Texture texture, PictureLevels levels, bool blend) =>
        new(levels.Pixels, texture.Width, texture.Height, levels.Count, repeats, blend);
}
