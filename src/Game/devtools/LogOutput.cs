using System.Text;

namespace com.fernwick.apps.DevTools;

/// <summary>Collects the engine's log from its creation on, shows it in a text field, and starts a log file.</summary>
public sealed class LogOutput : Component
{
    /// <summary>A field lays out all of its text on every change, so it is given only so many of the newest characters.</summary>
    public const int ShownLength = 3000;

    readonly StringBuilder collected = new();
    int lengthWhenShown;

    public Text? logText { get; set; }

    public string m_txt => collected.ToString();

    protected override void Awake()
    {
        Log.MessageReceived += OnLogCallBack;
        DateTime now = Time.Now;
        LoggerWriter.instance.InitWriter($"{now.Month}月{now.Day}日-{now.Hour}时{now.Minute}分");
    }

    protected override void Update()
    {
        if (logText is null || lengthWhenShown == collected.Length)
            return;
        lengthWhenShown = collected.Length;
        int length = Math.Min(collected.Length, ShownLength);
        logText.Value = collected.ToString(collected.Length - length, length);
    }

    protected override void OnDestroy() => Log.MessageReceived -= OnLogCallBack;

    void OnLogCallBack(string condition, string stackTrace, LogType type) =>
        collected.Append(LogEntry.Format(condition, stackTrace, type)).Append('\n');
}
