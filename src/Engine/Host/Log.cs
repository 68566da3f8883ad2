namespace Kivo.Engine;

/// <summary>The developers' log. It prints nothing itself: whoever wants the lines listens.</summary>
public static class Log
{
    public static event Action<string, LogLevel>? MessageReceived;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(message, LogLevel.Info);

    public static void Warning(string message) => Write(message, LogLevel.Warning);

    public static void Error(string message) => Write(message, LogLevel.Error);

    static void Write(string message, LogLevel level)
    {
        if (Enabled)
            MessageReceived?.Invoke(message, level);
    }
}
