using System.Globalization;
using System.Runtime.InteropServices;

namespace Nightlatch.Desktop.Window;

/// <summary>What must be seen to on Linux around opening the window and the audio device.</summary>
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
    /// kernel, which costs two frames in three. It would also give each new thread a heap of its own, whose freed
    /// blocks no trim wholly hands back, so that memory crept up from game to game. Best called before other threads.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        const int MostHeaps = -8;
        const int Megabyte = 1 << 20;
        try
        {
            _ = SetAllocatorOption(TrimThreshold, 64 * Megabyte);
            _ = SetAllocatorOption(MapThreshold, 32 * Megabyte);
            _ = SetAllocatorOption(MostHeaps, 2);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with another allocator.
        }
    }

    /// <summary>Hands back what the compilers and the last scene's textures left behind.</summary>
    public static void ReturnFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _))
            _ = Trim(keep: 0);
    }

    /// <summary>The sound libraries print pages about every device that they try. The player needs one line.</summary>
    public static void Quietly(Action action)
    {
        const int StandardError = 2;
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        var kept = Duplicate(StandardError);
        _ = Replace((int)nowhere.DangerousGetHandle(), StandardError);
        action();
        _ = Replace(kept, StandardError);
        _ = Close(kept);
    }

    /// <summary>
    /// The sound server gives a new stream a buffer of a few milliseconds, which runs dry while a busy processor draws in
    /// software: the speakers then fall silent for 6 ms or more at a time, and each of those gaps clicks. A longer
    /// buffer, asked for before the audio device opens, rides that out. A player who set his own keeps it. Best called
    /// before other threads, since the C library's environment is not theirs to read while it changes.
    /// </summary>
    public static void AskForLongerSoundBuffer()
    {
        // Long enough for a frame drawn in software to pass without a gap, and short enough to go unnoticed.
        const int Milliseconds = 60;
        const int KeepTheUsers = 0;
        try
        {
            _ = SetEnvironment("PULSE_LATENCY_MSEC", Milliseconds.ToString(CultureInfo.InvariantCulture), KeepTheUsers);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it: the server's own buffer it is.
        }
    }

    /// <summary>
    /// A software renderer shades the corners of every triangle and sorts them into tiles on the thread that draws,
    /// which outdoors, with tens of thousands of triangles, was the half of that thread's frame that waited on no one.
    /// The graphics library can take the calls over on a thread of its own, so that the game's thread goes on to the
    /// next draw meanwhile; the calls and so the pictures are the same. A player who set it himself keeps his choice.
    /// Best called before other threads, as above, and before the window opens.
    /// </summary>
    public static void HandDrawingToItsOwnThread()
    {
        const int KeepTheUsers = 0;
        try
        {
            _ = SetEnvironment("mesa_glthread", "true", KeepTheUsers);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it: the calls are made on the game's thread.
        }
    }

    /// <summary>The runtime keeps an environment of its own, which the sound libraries never read.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int with, int file);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
