namespace com.fernwick.apps.Config;

/// <summary>Rows by their id. A table's class, and every public field of its rows, is named as in the table's file.</summary>
public abstract class ConfigTable<TRow> where TRow : class
{
    public Dictionary<int, TRow> Dict = [];

    /// <summary>A row that the content must provide.</summary>
    public TRow this[int id] => Dict.GetValueOrDefault(id) ?? throw new MissingContentException(Missing(id));

    /// <summary>The row, or null and a line in the log.</summary>
    public TRow? Find(int id)
    {
        if (!Dict.TryGetValue(id, out TRow? row))
            Log.Error(Missing(id));
        return row;
    }

    string Missing(int id) => $"can't find the id {id} in {GetType().Name}";
}
