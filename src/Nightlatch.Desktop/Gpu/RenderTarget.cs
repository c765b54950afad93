/*
 * Pairs an off-screen framebuffer with a colour texture, which can be read once drawn, and a depth
 * renderbuffer, which serves depth testing alone. DrawOn and DrawOnWindow each set both the
 * framebuffer and the viewport, and that choice holds until something sets them again.
 */
using Raylib_cs;

namespace Nightlatch.Desktop.Gpu;

/// <summary>A picture that can be drawn on, with a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Picture = new GpuTexture([], width, height);
        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(
            framebuffer,
            Picture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Picture { get; }

    public static void DrawOnWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void DrawOn()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        // Unloading the framebuffer also deletes the depth renderbuffer attached to it, so its id
        // is not kept; the colour texture must be disposed separately.
        Rlgl.UnloadFramebuffer(framebuffer);
        Picture.Dispose();
    }
}
