using System.Text.Json;

namespace com.fernwick.apps.Save;

/// <summary>
/// Keeps one JSON save file without ever losing it: a save replaces the file in one move, and a file that cannot be
/// understood is moved aside. Failures are reported on standard error and play goes on.
/// </summary>
public abstract class AbsSaveDataHandler<T1, T2, T3>(string fileName) : ISaveDataHandler<T1, T3>
    where T2 : AbsSaveDataHandler<T1, T2, T3>, new()
    where T3 : SaveDataBase<T1>
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    // Damaged files that could not even be moved aside; they are not written over.
    readonly HashSet<string> untouchable = [];

    public static T2 Instance { get; } = new();

    public string SAVEDATA_FILEPATH => Path.Combine(Application.PersistentDataPath, fileName);

    /// <summary>Null if there is no file, or if it yields nothing and has been moved aside.</summary>
    public virtual T3? LoadDataFromFile(string? path = null)
    {
        path = OrDefault(path);
        if (!File.Exists(path))
            return null;
        Log.Error(path);
        try
        {
            if (JsonSerializer.Deserialize<T3>(File.ReadAllText(path), Json) is { } data && HasContent(data))
                return data;
            MoveAside(path, "it holds no record");
        }
        catch (Exception e) when (e is JsonException || IsFileFault(e))
        {
            MoveAside(path, e.Message);
        }
        return null;
    }

    public virtual void SaveToFile(T3? data, string? path = null)
    {
        path = OrDefault(path);
        if (data is null || untouchable.Contains(path))
            return;
        string draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetFullPath(Path.Combine(path, "..")));
            using (FileStream file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, data, Json);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            Faults.Report($"cannot save {path}: {e.Message}");
        }
    }

    protected virtual bool HasContent(T3 data) => data.Datas.Length > 0;

    static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException;

    string OrDefault(string? path) => string.IsNullOrEmpty(path) ? SAVEDATA_FILEPATH : path;

    void MoveAside(string path, string reason)
    {
        string aside = $"{path}.damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged-{copy}";
        try
        {
            File.Move(path, aside);
            Faults.Report($"cannot read {path}, so it is now {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception e) when (IsFileFault(e))
        {
            untouchable.Add(path);
            Faults.Report($"cannot read or move {path}, so nothing will be saved there: {e.Message}");
        }
    }
}
