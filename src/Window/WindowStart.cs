using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kivo.Window;

/// <summary>
/// Opens the window while listening to Raylib's log, the only place where it names the graphics device or admits a failure.
/// After one it would go on and crash, so the failure has to end the program from within the log's callback.
/// </summary>
static unsafe class WindowStart
{
    const string DeviceLabel = "> Renderer:";

    static readonly string[] Failures = ["GLFW: Failed to initialize", "GLFW: Failed to get primary monitor"];
    static string device = "unknown";

    /// <summary>Returns the graphics device, in words.</summary>
    public static string Open(int width, int height, string title)
    {
        Raylib.SetTraceLogCallback(&Listen);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Listen(int level, sbyte* text, sbyte* arguments)
    {
        string format = new(text);
        if (format.Contains(DeviceLabel))
            device = Logging.GetLogMessage((nint)text, (nint)arguments).Replace(DeviceLabel, "").Trim();
        if (!Array.Exists(Failures, format.StartsWith))
            return;
        Console.Error.WriteLine("kivo: cannot open a window: there is no display, or it lacks OpenGL 3.3");
        Environment.Exit(1);
    }
}
