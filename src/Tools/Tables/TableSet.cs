using System.Reflection;
using System.Text.Json;

namespace Kivo.Tools.Tables;

/// <summary>The rows of all configuration tables, with the place in the content that each came from.</summary>
public sealed class TableSet
{
    const int UsualRange = 10000;

    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    readonly Dictionary<Type, OrderedDictionary<int, (object Row, SourcePlace Place)>> tables =
        ContentBuild.Game.GetExportedTypes()
            .Where(type => type.Namespace == NrbfWriter.Library && type.GetField("id") is not null)
            .ToDictionary(type => type, _ => new OrderedDictionary<int, (object, SourcePlace)>());

    readonly Dictionary<(Type Table, int FirstId, string Row), int> shared = [];

    public IEnumerable<T> Rows<T>() => tables[typeof(T)].Values.Select(entry => (T)entry.Row);

    public T? Find<T>(int id) where T : class => (T?)tables[typeof(T)].GetValueOrDefault(id).Row;

    /// <summary>Adds a row under the id that it has, and returns that id.</summary>
    public int Add(object row, SourcePlace place)
    {
        int id = (int)IdOf(row).GetValue(row)!;
        return tables[row.GetType()].TryAdd(id, (row, place))
            ? id
            : throw place.Error($"the id {id} is already taken at {tables[row.GetType()][id].Place}");
    }

    /// <summary>Adds a row under the first free id of a range, and returns that id.</summary>
    public int Allot(object row, int firstId, SourcePlace place, int count = UsualRange)
    {
        int id = firstId;
        while (tables[row.GetType()].ContainsKey(id))
            id++;
        IdOf(row).SetValue(row, id < firstId + count ? id : throw place.Error($"all {count} ids from {firstId} are taken"));
        return Add(row, place);
    }

    /// <summary>Like <see cref="Allot"/>, but equal rows get the same id.</summary>
    public int Share(object row, int firstId, SourcePlace place, int count = UsualRange)
    {
        var key = (row.GetType(), firstId, JsonSerializer.Serialize(row, Fields));
        return shared.TryGetValue(key, out int id) ? id : shared[key] = Allot(row, firstId, place, count);
    }

    public void Write(OutputFolder output)
    {
        foreach ((Type rowType, var rows) in tables)
        {
            string name = rowType.Name[..^"Item".Length];
            byte[] table = NrbfWriter.Write(name, rowType, [.. rows.Values.Select(entry => entry.Row)]);
            output.Write($"{Resources.Name}/binconfigdata/{name}", table);
        }
    }

    static FieldInfo IdOf(object row) => row.GetType().GetField("id")!;
}
