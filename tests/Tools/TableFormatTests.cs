/*
 * Checks the binary table format from two sides. The first test writes rows with NrbfWriter and
 * reads them back with TableReader. The second gives the compiled tables to .NET's
 * BinaryFormatter, with classes built at run time, and compares its rows with TableReader's. Rows
 * are compared as JSON text, because the two sides use different classes.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using com.fernwick.apps.Config;
using Kivo.Tools.Tables;
using RJExcelDataClass;

namespace Kivo.Tests.Tools;

public sealed class TableFormatTests
{
    /// <summary>
    /// The serializer skips fields by default. Without this option, the rows' data and the parts of
    /// value tuples would be left out, and unequal rows would compare as equal.
    /// </summary>
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(300)]
    public void A_table_reads_back_as_it_was_written(int count)
    {
        // The ids fall from 9000, so a reader that sorts its keys fails. Names grow by a character
        // of three UTF-8 bytes, and from row 43, at 129 bytes, the length no longer fits one 7-bit
        // group. Row 3 gets the behaviours -1, 0 and 1, while row 4 gets an empty array.
        kivoUnitItem[] rows = [.. Enumerable.Range(0, count).Select(n => new kivoUnitItem
        {
            id = 9000 - n,
            unitName = new string('茶', n),
            behaviourID = [.. Enumerable.Range(-1, n % 4)],
            syncTriggers = [.. Enumerable.Repeat("a|b", n % 3)],
        })];

        kivoUnit table = TableReader.Read<kivoUnit>(NrbfWriter.Write(nameof(kivoUnit), typeof(kivoUnitItem), rows));

        Assert.Equal(rows.Select(row => row.id), table.Dict.Keys);
        Assert.Equal(JsonSerializer.Serialize(rows, Fields), JsonSerializer.Serialize(table.Dict.Values, Fields));
    }

    /// <summary>
    /// The binary formatter, given serialisable classes of the same names in a library of the stream's name, reads every
    /// compiled table to the same rows as the game does: the stream's type names, members and layout are the formatter's own.
    /// </summary>
    [Fact]
    public void The_binary_formatter_reads_every_compiled_table_with_classes_of_the_same_shape()
    {
        Dictionary<Type, Type> tables = FormatterTables();
        Assembly library = tables.Values.First().Assembly;
        // The stream names a library that exists only in memory, so the runtime has to ask for it
        // here. Null leaves other names to the usual lookup.
        Assembly? Resolve(object? sender, ResolveEventArgs request) =>
            new AssemblyName(request.Name).Name == NrbfWriter.Library ? library : null;
        string folder = Path.Combine(ContentFolder.Locate(), "resources", "binconfigdata");

        int rows = 0;
        AppDomain.CurrentDomain.AssemblyResolve += Resolve;
        try
        {
            // A fixed count keeps the test from passing on too few tables. It has to change when a
            // table is added or removed.
            Assert.Equal(37, tables.Count);
            Assert.All(tables, table =>
            {
                byte[] bytes = File.ReadAllBytes(Path.Combine(folder, table.Key.Name));
#pragma warning disable SYSLIB0011 // Our own bytes, read only here.
                object theirs = new BinaryFormatter().Deserialize(new MemoryStream(bytes));
#pragma warning restore SYSLIB0011
                // The table's type is known only at run time, so the generic Read is closed over
                // it by reflection.
                object ours = typeof(TableReader).GetMethod(nameof(TableReader.Read))!.MakeGenericMethod(table.Key)
                    .Invoke(null, [bytes])!;
                Assert.IsType(table.Value, theirs);
                Assert.Equal(RowsOf(ours), RowsOf(theirs));
                rows += DictOf(theirs).Count;
            });
            // Two empty tables would agree as well, so a least total shows that real rows were
            // compared.
            Assert.InRange(rows, 1000, int.MaxValue);
        }
        finally
        {
            // The event belongs to the whole process, so the handler must come off even when an
            // assertion fails.
            AppDomain.CurrentDomain.AssemblyResolve -= Resolve;
        }
    }

    static IDictionary DictOf(object table) => (IDictionary)table.GetType().GetField("Dict")!.GetValue(table)!;

    /// <summary>
    /// Keys are paired with their values in stored order, so a difference in key, order or field
    /// shows up in the text.
    /// </summary>
    static string RowsOf(object table) =>
        JsonSerializer.Serialize(DictOf(table).Keys.Cast<int>().Zip(DictOf(table).Values.Cast<object>()), Fields);

    /// <summary>For each of the game's tables, a serialisable class with a field for each of its row's.</summary>
    static Dictionary<Type, Type> FormatterTables()
    {
        var name = new AssemblyName(NrbfWriter.Library) { Version = new Version(1, 0, 0, 0) };
        ModuleBuilder module = AssemblyBuilder.DefineDynamicAssembly(name, AssemblyBuilderAccess.Run)
            .DefineDynamicModule(NrbfWriter.Library);
        var serializable = new CustomAttributeBuilder(typeof(SerializableAttribute).GetConstructor(Type.EmptyTypes)!, []);
        Type Define(string fullName, IEnumerable<(string Name, Type Type)> fields)
        {
            TypeBuilder type = module.DefineType(fullName, TypeAttributes.Public | TypeAttributes.Sealed);
            type.SetCustomAttribute(serializable);
            foreach ((string field, Type fieldType) in fields)
                type.DefineField(field, fieldType, FieldAttributes.Public);
            // The type must be finished before it can serve as a type argument or be instantiated.
            return type.CreateType();
        }

        return typeof(kivoUnit).Assembly.GetTypes()
            .Where(type => type.Namespace == NrbfWriter.Library && type.BaseType is { IsGenericType: true })
            .ToDictionary(table => table, table =>
            {
                Type row = table.BaseType!.GenericTypeArguments[0];
                // The row's copy is made first because the table's Dict field needs it: kivoUnit,
                // for example, becomes a class whose Dict maps int to the copied row class.
                Type copy = Define(row.FullName!, row.GetFields().Select(field => (field.Name, field.FieldType)));
                return Define(table.FullName!, [("Dict", typeof(Dictionary<,>).MakeGenericType(typeof(int), copy))]);
            });
    }
}
