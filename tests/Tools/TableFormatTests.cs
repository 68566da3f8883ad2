using System.Text.Json;
using com.fernwick.apps.Config;
using Kivo.Tools.Tables;
using RJExcelDataClass;

namespace Kivo.Tests.Tools;

public sealed class TableFormatTests
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(300)]
    public void A_table_reads_back_as_it_was_written(int count)
    {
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
}
