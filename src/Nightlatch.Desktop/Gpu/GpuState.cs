using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nightlatch.Desktop.Gpu;

/// <summary>The few ways in which triangles are laid on the picture. Every shader gives premultiplied alpha.</summary>
internal static unsafe partial class GpuState
{
    public static void Clear()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Hides what is behind.</summary>
    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Is hidden by solid things, and hides nothing.</summary>
    public static void SeeThrough()
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Mix();
    }

    /// <summary>While on, see-through things are not seen at all, but hide what is drawn behind them afterwards.</summary>
    public static void DepthOnly(bool on)
    {
        Rlgl.ColorMask(!on, !on, !on, !on);
        if (on)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>Lies over everything.</summary>
    public static void Overlay()
    {
        Rlgl.DisableDepthTest();
        ShowBothSides();
        Mix();
    }

    /// <summary>Replaces everything.</summary>
    public static void Cover()
    {
        Rlgl.DisableDepthTest();
        ShowBothSides();
        Rlgl.DisableColorBlend();
    }

    /// <summary>In our left-handed space fronts run clockwise, which the card takes for backs.</summary>
    public static void ShowFronts(bool mirrored)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ? 1 : 0);
    }

    public static void ShowBothSides() => Rlgl.DisableBackfaceCulling();

    /// <summary>Lets a software renderer's other threads colour what has been drawn, while this one goes on.</summary>
    public static void HandOver()
    {
        if (OperatingSystem.IsLinux())
            glFlush();
    }

    /// <summary>
    /// Colours nothing outside a rectangle of the picture, from <paramref name="min"/> to <paramref name="max"/> (-1 to 1
    /// each way), so that a software renderer starts no pixel there. A pixel is left around it.
    /// </summary>
    public static void Within(Vector2 min, Vector2 max, int width, int height)
    {
        var (left, low) = (Pixel(min.X, width) - 1, Pixel(min.Y, height) - 1);
        var (right, top) = (Pixel(max.X, width) + 2, Pixel(max.Y, height) + 2);
        if (left <= 0 && low <= 0 && right >= width && top >= height)
        {
            Everywhere();
            return;
        }
        (left, low) = (Math.Clamp(left, 0, width), Math.Clamp(low, 0, height));
        (right, top) = (Math.Clamp(right, left, width), Math.Clamp(top, low, height));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, low, right - left, top - low);

        static int Pixel(float at, int across) => (int)MathF.Floor(Math.Clamp((at + 1) / 2, -1, 2) * across);
    }

    public static void Everywhere() => Rlgl.DisableScissorTest();

    /// <summary>While on, each shader's first clip distance cuts away what lies below zero.</summary>
    public static void Cut(bool on)
    {
        const uint FirstClipDistance = 0x3000;
        if (on)
            glEnable(FirstClipDistance);
        else
            glDisable(FirstClipDistance);
    }

    /// <summary>
    /// While on, the pictures of <see cref="TextureSlot.Picture"/> are read from their nearest level alone, as on low,
    /// at half the cost of blending two. Only for pictures that have levels and repeat, as the world's do.
    /// </summary>
    public static void NearestLevel(bool on)
    {
        if (!OperatingSystem.IsLinux() || on == nearestLevelOn)
            return;
        if (on && nearestLevel == 0)
        {
            const int MagnifyFilter = 0x2800;
            const int MinifyFilter = 0x2801;
            const int WrapAcross = 0x2802;
            const int WrapDown = 0x2803;
            const int Linear = 0x2601;
            const int LinearInNearestLevel = 0x2701;
            const int Repeat = 0x2901;
            uint made;
            glGenSamplers(1, &made);
            nearestLevel = made;
            glSamplerParameteri(made, MagnifyFilter, Linear);
            glSamplerParameteri(made, MinifyFilter, LinearInNearestLevel);
            glSamplerParameteri(made, WrapAcross, Repeat);
            glSamplerParameteri(made, WrapDown, Repeat);
        }
        glBindSampler((uint)TextureSlot.Picture, on ? nearestLevel : 0);
        nearestLevelOn = on;
    }

    private static uint nearestLevel;
    private static bool nearestLevelOn;

    [LibraryImport("libGL.so.1")]
    private static unsafe partial void glGenSamplers(int count, uint* samplers);

    [LibraryImport("libGL.so.1")]
    private static partial void glSamplerParameteri(uint sampler, int name, int value);

    [LibraryImport("libGL.so.1")]
    private static partial void glBindSampler(uint slot, uint sampler);

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();

    [LibraryImport("libGL.so.1")]
    private static partial void glEnable(uint capability);

    [LibraryImport("libGL.so.1")]
    private static partial void glDisable(uint capability);

    private static void Mix()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }
}
