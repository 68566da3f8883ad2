using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace com.fernwick.apps.Config;

/// <summary>
/// Reads a table from an [MS-NRBF] stream. It makes only the table's own classes, whatever types the stream names.
/// Unknown members are skipped, and absent texts and lists read as empty.
/// </summary>
public static class TableReader
{
    // A few damaged bytes can declare billions of null elements.
    const int MaxElements = 1 << 20;

    /// <exception cref="InvalidDataException">The bytes are not a table of this class.</exception>
    public static T Read<T>(byte[] bytes) where T : new()
    {
        try
        {
            ClassRecord root = Expect(typeof(T), NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
            return (T)Fill(new T(), typeof(T).GetFields(), root);
        }
        catch (Exception e) when (e is SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or InvalidCastException or KeyNotFoundException)
        {
            throw new InvalidDataException($"it is not a {typeof(T).Name} table", e);
        }
    }

    static ClassRecord Expect(Type type, ClassRecord? record) =>
        record is not null && record.TypeNameMatches(type) ? record : throw new SerializationException($"expected {type.Name}");

    static object Fill(object target, FieldInfo[] fields, ClassRecord record)
    {
        foreach (FieldInfo field in fields)
        {
            if (!record.HasMember(field.Name) || record.GetRawValue(field.Name) is not { } value)
                continue;
            switch (field.GetValue(target))
            {
                case IDictionary rows: ReadRows((ClassRecord)value, rows, field.FieldType.GenericTypeArguments[1]); break;
                case List<int> numbers: numbers.AddRange(Items<int>((ClassRecord)value)); break;
                case List<string> texts: texts.AddRange(Items<string?>((ClassRecord)value).Select(text => text ?? "")); break;
                default: field.SetValue(target, value); break;
            }
        }
        return target;
    }

    static void ReadRows(ClassRecord dictionary, IDictionary rows, Type rowType)
    {
        // An empty dictionary is stored without its pairs.
        if (!dictionary.HasMember("KeyValuePairs"))
            return;
        FieldInfo[] fields = rowType.GetFields();
        foreach (SerializationRecord? entry in Elements<SerializationRecord?>(dictionary.GetArrayRecord("KeyValuePairs")))
        {
            if (entry is ClassRecord pair && pair.GetClassRecord("value") is { } row)
                rows[pair.GetInt32("key")] = Fill(Activator.CreateInstance(rowType)!, fields, Expect(rowType, row));
        }
    }

    static T[] Items<T>(ClassRecord list) => Elements<T>(list.GetArrayRecord("_items"))[..list.GetInt32("_size")];

    static T[] Elements<T>(ArrayRecord? array) => array is SZArrayRecord<T> { Length: <= MaxElements } typed
        ? (T[])(Array)typed.GetArray()
        : throw new SerializationException("no array");
}
