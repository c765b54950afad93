using System.Runtime.InteropServices;

namespace Nightlatch.Desktop.Window;

/// <summary>Two things that must be seen to on Linux before a window is opened.</summary>
internal static partial class LinuxSystem
{
    /// <summary>Opening a window with no display crashes the process, so the display is tried first.</summary>
    public static bool HasDisplay()
    {
        try
        {
            // Left open: an X server whose only client hangs up resets itself, and turns the window away meanwhile.
            return XOpenDisplay(0) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// A software renderer takes and frees large blocks on every draw. Left alone, the allocator hands each back to the
    /// kernel, which costs two frames in three.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        const int Megabyte = 1 << 20;
        try
        {
            _ = SetAllocatorOption(TrimThreshold, 64 * Megabyte);
            _ = SetAllocatorOption(MapThreshold, 32 * Megabyte);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with another allocator.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
