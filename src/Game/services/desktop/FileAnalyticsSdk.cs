/*
 * Turns each analytics call into one JSON object and appends it to a text file, one line per event
 * or user property. Both logging methods go through Append, which alone touches the disk. They
 * write without looking at the setting; only CheckAndFixDependenciesAsync reports it to the
 * caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.fernwick.apps.Services;

/// <summary>
/// Writes the events as JSON lines in the data folder, if the settings ask for that. Nothing leaves the machine.
/// </summary>
sealed class FileAnalyticsSdk : IAnalyticsSdk
{
    const string FileName = "analytics.jsonl";

    /// <summary>
    /// Nulls are left out, so an event without a parameter is written with just its time and name.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(Settings.Current.AnalyticsLog);

    public void LogEvent(string name, string? parameterName, string? parameterValue) =>
        Append(new { at = Time.UtcNow, @event = name, parameter = parameterName, value = parameterValue });

    public void SetUserProperty(string name, string value) => Append(new { at = Time.UtcNow, property = name, value });

    static void Append(object line)
    {
        string path = Path.Combine(Application.PersistentDataPath, FileName);
        try
        {
            // The serializer does not indent and escapes line breaks inside strings, so this
            // newline is the only one in a record.
            File.AppendAllText(path, JsonSerializer.Serialize(line, Json) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Faults.Report($"cannot write {path}: {e.Message}");
        }
    }
}
