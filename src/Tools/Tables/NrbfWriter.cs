/*
 * Turns the rows of one table into bytes that BinaryFormatter reads as an object whose only
 * member, Dict, is a dictionary from id to row. The root object is written first; each reference
 * in it takes the next id and queues the object that it stands for, and the queue is drained until
 * no object adds another. Ids, queued writes and the types already described are state of one
 * writer, so Write makes a new one for each table. Type names, member names and their order are
 * part of the format's contract with the reader.
 */
using System.Reflection;

namespace Kivo.Tools.Tables;

/// <summary>Writes a table in the [MS-NRBF] binary format, laid out as the .NET Framework's own formatter would.</summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// Besides naming the assembly, this is the namespace of the row types: TableSet selects them
    /// by it, and Describe tells them from system types by it.
    /// </summary>
    public const string Library = "RJExcelDataClass";

    /// <summary>
    /// The root takes id 1 and the library 2. Counting goes on from here, so the dictionary gets 3.
    /// </summary>
    const int LibraryId = 2;
    const string LibraryName = Library + ", Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const string Generic = "System.Collections.Generic.";
    /// <summary>
    /// This has the brackets of one argument only. The list around it adds the outer pair, which
    /// gives [[System.Int32, ...]].
    /// </summary>
    const string IntArgument = $"[System.Int32, {CoreLibrary}]";
    const string IntList = $"{Generic}List`1[{IntArgument}]";
    const string StringList = $"{Generic}List`1[[System.String, {CoreLibrary}]]";
    const string IntComparer = $"{Generic}GenericEqualityComparer`1[{IntArgument}]";
    const byte Int32Code = 8;

    readonly BinaryWriter output = new(new MemoryStream());
    /// <summary>
    /// First in, first out, so that referenced objects are written in the order in which their ids
    /// were given.
    /// </summary>
    readonly Queue<Action> referenced = new();
    /// <summary>
    /// Type name to the id of the first object of that type, whose description later objects point
    /// back to.
    /// </summary>
    readonly Dictionary<string, int> described = [];
    int lastId = LibraryId;

    enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ArraySinglePrimitive = 15,
        ArraySingleString = 17,
    }

    /// <summary>
    /// Describe writes one of these bytes for each member, and the kind decides what further type
    /// information must follow.
    /// </summary>
    enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(string table, Type rowType, IReadOnlyList<object> rows)
    {
        var writer = new NrbfWriter();
        writer.WriteTable(table, rowType, rows);
        return ((MemoryStream)writer.output.BaseStream).ToArray();
    }

    void WriteTable(string table, Type rowType, IReadOnlyList<object> rows)
    {
        const int rootId = 1, noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(Record.Header, rootId, noHeaders, majorVersion, minorVersion);
        Begin(Record.BinaryLibrary, LibraryId);
        output.Write(LibraryName);
        // For a row type X this gives [[System.Int32, mscorlib...],[RJExcelDataClass.X,
        // RJExcelDataClass...]], which the dictionary and its pairs share.
        string arguments = $"[{IntArgument},[{rowType.FullName}, {LibraryName}]]";
        string dictionary = $"{Generic}Dictionary`2{arguments}";
        Member dict = Reference("Dict", Kind.SystemClass, dictionary, id => WriteDictionary(id, arguments, rows));
        WriteObject(rootId, $"{Library}.{table}", dict);
        // A write may queue more writes: the dictionary queues its pairs, they queue the rows, and
        // the rows queue their lists.
        while (referenced.TryDequeue(out Action? write))
            write();
        Begin(Record.MessageEnd);
    }

    void WriteDictionary(int id, string arguments, IReadOnlyList<object> rows)
    {
        string pair = $"{Generic}KeyValuePair`2{arguments}";
        List<Member> members =
        [
            Int("Version", rows.Count),
            Reference("Comparer", Kind.SystemClass, IntComparer, comparer => WriteObject(comparer, IntComparer)),
            Int("HashSize", rows.Count),
        ];
        // An empty table leaves this member out altogether, so its dictionary is described with
        // three members instead of four.
        if (rows.Count > 0)
            members.Add(Reference("KeyValuePairs", Kind.SystemClass, pair + "[]", array => WritePairs(array, pair, rows)));
        WriteObject(id, $"{Generic}Dictionary`2{arguments}", [.. members]);
    }

    void WritePairs(int id, string pair, IReadOnlyList<object> rows)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        Begin(Record.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(rows.Count);
        output.Write((byte)Kind.SystemClass);
        output.Write(pair);
        // Structures are written in place, under negative ids.
        foreach (object row in rows)
        {
            Type type = row.GetType();
            Member key = Int("key", (int)type.GetField("id")!.GetValue(row)!);
            Member value = Reference("value", Kind.Class, type.FullName, rowId => WriteRow(rowId, row));
            // The pair takes its id before its value does. In a table of two rows the array is 5,
            // the pairs are -6 and -8, and their rows 7 and 9. The second pair refers to -6 for
            // its description.
            WriteObject(-++lastId, pair, key, value);
        }
    }

    void WriteRow(int id, object row)
    {
        // Only the first row's fields are described, so all rows must yield the same fields, in
        // the same order and of the same kinds.
        FieldInfo[] fields = row.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        WriteObject(id, row.GetType().FullName!, [.. fields.Select(field => FieldOf(row, field))]);
    }

    /// <summary>
    /// A null matches none of the typed cases and ends in the exception, so strings and lists must
    /// be set, if only to empty ones.
    /// </summary>
    Member FieldOf(object row, FieldInfo field) => field.GetValue(row) switch
    {
        int number => Int(field.Name, number),
        string text => new Member(field.Name, Kind.String, null, () => WriteString(text)),
        List<int> numbers => List(field.Name, IntList, Kind.PrimitiveArray, numbers.Count, id =>
        {
            Begin(Record.ArraySinglePrimitive, id, numbers.Count);
            output.Write(Int32Code);
            numbers.ForEach(output.Write);
        }),
        List<string> texts => List(field.Name, StringList, Kind.StringArray, texts.Count, id =>
        {
            Begin(Record.ArraySingleString, id, texts.Count);
            // Each string is a record with an id of its own, unlike the numbers above, which
            // follow each other as bare values.
            texts.ForEach(WriteString);
        }),
        _ => throw new ArgumentException($"{field.Name} holds nothing that a table can store."),
    };

    Member Int(string name, int value) => new(name, Kind.Primitive, null, () => output.Write(value));

    Member List(string name, string type, Kind items, int count, Action<int> writeItems)
    {
        // The array is exactly as long as the list, without spare capacity, so _size equals its
        // length.
        Member[] members = [Reference("_items", items, null, writeItems), Int("_size", count), Int("_version", count)];
        return Reference(name, Kind.SystemClass, type, id => WriteObject(id, type, members));
    }

    /// <summary>A member whose value is an object of its own, written after all those referred to before it.</summary>
    Member Reference(string name, Kind kind, string? type, Action<int> writeObject) => new(name, kind, type, () =>
    {
        // The id is taken when the member is written, not when it is made; otherwise members built
        // early would upset the numbering.
        int id = ++lastId;
        Begin(Record.MemberReference, id);
        referenced.Enqueue(() => writeObject(id));
    });

    void WriteString(string text)
    {
        Begin(Record.BinaryObjectString, ++lastId);
        output.Write(text);
    }

    void WriteObject(int id, string type, params Member[] members)
    {
        // The second list of numbers, for example, writes only its own id and that of the first,
        // then its values.
        if (described.TryAdd(type, id))
            Describe(id, type, members);
        else
            Begin(Record.ClassWithId, id, described[type]);
        foreach (Member member in members)
            member.WriteValue();
    }

    void Describe(int id, string type, Member[] members)
    {
        // A generic system type may have a row type among its arguments, but its name still starts
        // with System, so only the start counts.
        bool isOurs = type.StartsWith(Library);
        Begin(isOurs ? Record.ClassWithMembersAndTypes : Record.SystemClassWithMembersAndTypes, id);
        output.Write(type);
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)member.Kind));
        foreach (Member member in members)
        {
            // The order is fixed: all names, all kinds, then the extra information of those
            // members that need it. A reader has no separators to find its way by.
            if (member.Kind is Kind.Primitive or Kind.PrimitiveArray)
                output.Write(Int32Code);
            if (member.Type is not null)
                output.Write(member.Type);
            if (member.Kind is Kind.Class)
                output.Write(LibraryId);
        }
        if (isOurs)
            output.Write(LibraryId);
    }

    void Begin(Record record, params int[] numbers)
    {
        output.Write((byte)record);
        Array.ForEach(numbers, output.Write);
    }

    /// <summary>
    /// WriteValue is held back as an action because a type's description must come before the
    /// values of its members.
    /// </summary>
    sealed record Member(string Name, Kind Kind, string? Type, Action WriteValue);
}
