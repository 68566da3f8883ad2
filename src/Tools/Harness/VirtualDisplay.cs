using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kivo.Tools.Harness;

/// <summary>A private X display with no monitor. Xvfb picks a free number itself, so any number can run side by side.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Terminate = 15;

    readonly Process server;

    /// <param name="dumpFolder">Where it keeps a live dump of its screen, if anywhere.</param>
    public VirtualDisplay(string? dumpFolder = null)
    {
        string dump = dumpFolder is null ? "" : $"-fbdir \"{dumpFolder}\"";
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset {dump}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception e)
        {
            throw new FatalException("there is no display, and Xvfb is not installed", e);
        }
        Name = ":" + (server.StandardOutput.ReadLine()
            ?? throw new FatalException($"Xvfb failed: {server.StandardError.ReadToEnd()}"));
        server.BeginErrorReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it needs one and has none.</summary>
    public static VirtualDisplay? StartIfNone()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var display = new VirtualDisplay();
        // The runtime keeps its own copy of the environment, which native code never sees.
        _ = setenv("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    // Asked and not killed, so that it removes its socket.
    public void Dispose()
    {
        _ = kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
