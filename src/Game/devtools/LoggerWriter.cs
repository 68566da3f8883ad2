namespace com.fernwick.apps.DevTools;

/// <summary>Appends every message of the engine's log to a file in the data folder.</summary>
public sealed class LoggerWriter
{
    bool reportingMissingFile;

    LoggerWriter()
    {
    }

    public static LoggerWriter instance { get; } = new();

    /// <summary>Empty until a name has been given.</summary>
    public string logPath { get; private set; } = "";

    public static void OutputSystemInfo()
    {
        GraphicsDevice graphics = SystemInfo.Graphics;
        Log.Info($"日志记录开始时间: {Time.Now}, 版本: {Application.Version}.\n"
            + $"{SystemInfo.OperatingSystem} {SystemInfo.ProcessorType} {SystemInfo.ProcessorCount}"
            + $" 存储容量:{SystemInfo.MemoryMegabytes} 图形设备: {graphics.Name} 供应商: {graphics.Vendor}"
            + $" 存储容量: {graphics.MemoryMegabytes} {graphics.ApiVersion}");
    }

    public void InitWriter(string logName)
    {
        GetLogPath(logName);
        CreateLogFile();
    }

    public void GetLogPath(string logName) => logPath = Path.Combine(Application.PersistentDataPath, $"{logName}.txt");

    /// <summary>Starts the file afresh, with the system's description as its first entry.</summary>
    public void CreateLogFile()
    {
        Log.MessageReceived -= OnLogCallBack;
        try
        {
            File.Delete(logPath);
            File.WriteAllText(logPath, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"can't Create file = {logPath},\n{e}");
            return;
        }
        Log.Error(logPath);
        Log.Info($"Create file = {logPath}");
        Log.MessageReceived += OnLogCallBack;
        OutputSystemInfo();
    }

    void OnLogCallBack(string condition, string stackTrace, LogType type)
    {
        if (File.Exists(logPath))
        {
            Append(LogEntry.Format(condition, stackTrace, type, afterCallStack: "\n"));
        }
        else if (!reportingMissingFile)
        {
            // The report is a message too, and comes straight back here.
            reportingMissingFile = true;
            Log.Error($"not Exists File = {logPath} ！");
            reportingMissingFile = false;
        }
    }

    void Append(string entry)
    {
        try
        {
            File.AppendAllText(logPath, entry + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk must not break whatever wrote the message.
            Faults.Report($"cannot write {logPath}: {e.Message}");
        }
    }
}
