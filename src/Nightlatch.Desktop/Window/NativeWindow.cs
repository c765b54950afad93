using Raylib_cs;

namespace Nightlatch.Desktop.Window;

/// <summary>The program's one window, and with it the graphics context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    private bool hasHadFocus;

    /// <exception cref="DisplayException">There is nothing to show a window on.</exception>
    public NativeWindow(bool forPlay)
    {
        if (OperatingSystem.IsLinux())
        {
            if (!LinuxSystem.HasDisplay())
                throw new DisplayException("there is no display to open a window on (is DISPLAY set?)");
            LinuxSystem.KeepFreedMemory();
            LinuxSystem.HandDrawingToItsOwnThread();
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(forPlay ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : 0);
        Raylib.InitWindow(FirstWidth, FirstHeight, "Nightlatch");
        if (!Raylib.IsWindowReady())
            throw new DisplayException("the display has no OpenGL 3.3");
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public int Width => Math.Max(Raylib.GetRenderWidth(), 1);
    public int Height => Math.Max(Raylib.GetRenderHeight(), 1);
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Without a window manager a window may never be given the focus, and that is no reason to pause.</summary>
    public bool HasLostFocus()
    {
        bool focused = Raylib.IsWindowFocused();
        hasHadFocus |= focused;
        return hasHadFocus && !focused;
    }

    /// <summary>Tells the system that the program is alive, while no input is wanted.</summary>
    public void TakeEvents() => Raylib.PollInputEvents();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Writes what has been drawn, before it is shown, as a PNG.</summary>
    public void Save(string path)
    {
        var picture = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(Width, Height),
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        bool written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!written)
            throw new IOException($"Cannot write {path}.");
    }

    /// <summary>RGBA, from the top row down.</summary>
    public byte[] Pixels()
    {
        var data = Rlgl.ReadScreenPixels(Width, Height);
        var pixels = new Span<byte>(data, Width * Height * 4).ToArray();
        Raylib.MemFree(data);
        return pixels;
    }

    public void Dispose() => Raylib.CloseWindow();
}
