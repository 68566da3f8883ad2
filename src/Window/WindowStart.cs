using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kivo.Window;

/// <summary>
/// Opens the window while listening to Raylib's log, the only place where it names the graphics device or admits a failure.
/// After one it would go on and crash, so the failure has to end the program from within the log's callback.
/// </summary>
static unsafe class WindowStart
{
    static readonly string[] Failures = ["GLFW: Failed to initialize", "GLFW: Failed to get primary monitor"];
    static GraphicsDevice device = new("unknown", "unknown", "unknown");

    public static GraphicsDevice Open(int width, int height, string title)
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
        device = format.Split(':')[0].Trim() switch
        {
            "> Renderer" => device with { Name = ValueOf(text, arguments) },
            "> Vendor" => device with { Vendor = ValueOf(text, arguments) },
            "> Version" => device with { ApiVersion = $"OpenGL {ValueOf(text, arguments)}" },
            _ => device,
        };
        if (!Array.Exists(Failures, format.StartsWith))
            return;
        Console.Error.WriteLine("kivo: cannot open a window: there is no display, or it lacks OpenGL 3.3");
        Environment.Exit(1);
    }

    static string ValueOf(sbyte* text, sbyte* arguments) =>
        Logging.GetLogMessage((nint)text, (nint)arguments).Split(':', 2)[1].Trim();
}
