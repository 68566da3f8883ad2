namespace com.fernwick.apps.DevTools;

/// <summary>How a message of the log is written down.</summary>
static class LogEntry
{
    /// <summary>All but plain messages are followed by their stack trace, or else by the call stack and an ending.</summary>
    public static string Format(string condition, string stackTrace, LogType type, string afterCallStack = "")
    {
        string trace = type == LogType.Log ? "" : stackTrace != "" ? stackTrace : Environment.StackTrace + afterCallStack;
        return $"{type}：{condition}\n{trace}";
    }
}
