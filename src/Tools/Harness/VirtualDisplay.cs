using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kivo.Tools.Harness;

/// <summary>A private X display with no monitor. Xvfb picks a free number itself, so any number can run side by side.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1920, Height = 1200;

    const int Terminate = 15;

    readonly Process server;
    readonly string dumpFile;

    /// <param name="dumpFolder">Where it keeps a live dump of its screen, if anywhere.</param>
    public VirtualDisplay(string? dumpFolder = null)
    {
        dumpFile = Path.Combine(dumpFolder ?? "", "Xvfb_screen0");
        string dump = dumpFolder is null ? "" : $"-fbdir \"{dumpFolder}\"";
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset {dump}")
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

    /// <summary>What a display with a dump shows now: the colour 0xRRGGBB at each x and y.</summary>
    public Func<int, int, int> Look()
    {
        // An X window dump: a big-endian header, a colour table, and the rows.
        byte[] dump = File.ReadAllBytes(dumpFile);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        (int start, int stride) = (Header(0) + Header(19) * 12, Header(12));
        return (x, y) => BitConverter.ToInt32(dump, start + y * stride + x * 4) & 0xFFFFFF;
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
