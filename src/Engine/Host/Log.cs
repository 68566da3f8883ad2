using System.Runtime.CompilerServices;

namespace Kivo.Engine;

/// <summary>The developers' log. It prints nothing itself: whoever wants the lines listens.</summary>
public static class Log
{
    /// <summary>Raised with a message, its stack trace and its type. The trace of a warning or error is its own line.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(message, Origin(file, line), LogType.Warning);

    public static void Error(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(message, Origin(file, line), LogType.Error);

    public static void Exception(Exception fault) =>
        Write($"{fault.GetType().Name}: {fault.Message}", fault.StackTrace ?? "", LogType.Exception);

    public static void Write(string message, string stackTrace, LogType type)
    {
        if (Enabled)
            MessageReceived?.Invoke(message, stackTrace, type);
    }

    static string Origin(string file, int line) => $"   at {Path.GetFileName(file)}:{line}";
}
