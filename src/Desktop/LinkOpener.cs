using System.ComponentModel;
using System.Diagnostics;

namespace Kivo.Desktop;

/// <summary>
/// Hands a link to the system's own opener. The link is one argument of a program that is started directly, so no shell
/// ever reads it as a command, whatever it holds.
/// </summary>
public static class LinkOpener
{
    public static string SystemOpener => OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>False if the opener cannot be started.</summary>
    public static bool Open(Uri link, string? opener = null)
    {
        // Windows opens a link through the handler that is registered for its scheme, and has no opener program.
        ProcessStartInfo start = OperatingSystem.IsWindows() && opener is null
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(opener ?? SystemOpener, [link.AbsoluteUri]) { UseShellExecute = false };
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
