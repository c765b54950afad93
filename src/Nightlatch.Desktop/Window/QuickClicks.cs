using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nightlatch.Desktop.Window;

/// <summary>
/// The window library tells only whether the button is down now, so a tap on a touch pad, which is over within one
/// frame, would be lost. On Linux the press can still be seen waiting in the display's queue.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    /// <summary>Whether a press of the left button is among the events not yet taken in. Takes none of them out.</summary>
    public static bool IsWaiting()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return false;
        var (pressed, unused) = (false, new DisplayEvent());
        _ = XCheckIfEvent(glXGetCurrentDisplay(), &unused, &Notice, &pressed);
        return pressed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Notice(nint display, DisplayEvent* waiting, bool* pressed)
    {
        *pressed |= *waiting is { Type: ButtonPress, Button: LeftButton };
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        DisplayEvent* taken,
        delegate* unmanaged[Cdecl]<nint, DisplayEvent*, bool*, int> wanted,
        bool* argument
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct DisplayEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public int Button;
    }
}
