using System.ComponentModel;
using System.Diagnostics;

namespace Nightlatch.Desktop.Window;

/// <summary>Shows web pages in the system's browser.</summary>
internal static class Browser
{
    /// <summary>Opens only http and https addresses, and hands them over as one argument that no shell reads.</summary>
    public static void Open(Uri link, Action<string> report)
    {
        if (Settings.WebLink(link.OriginalString) is not { AbsoluteUri: var address })
            return;
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception)
        {
            report($"there is no browser to show {address}");
        }
    }
}
