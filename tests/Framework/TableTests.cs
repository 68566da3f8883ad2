/*
 * Checks that stored tables are read back whole, that damaged bytes fail in one expected way, and
 * that bundles are ordered after their dependencies.
 */
using com.fernwick.apps.Assetbundle;
using com.fernwick.apps.Config;
using Kivo.Tools.Tables;
using RJExcelDataClass;

namespace Kivo.Tests.Framework;

public class TableTests
{
    static readonly kivoUnitItem Teapot = new() { id = 7, unitName = "茶壶", behaviourID = [3, 1], syncTriggers = ["lid", ""] };

    static byte[] Stored => NrbfWriter.Write(nameof(kivoUnit), typeof(kivoUnitItem), [Teapot, new kivoUnitItem { id = 2 }]);

    [Fact]
    public void RowsComeBackWholeAndInOrder()
    {
        kivoUnit table = TableReader.Read<kivoUnit>(Stored);

        Assert.Equal([7, 2], table.Dict.Keys);
        Assert.Equivalent(Teapot, table[7], strict: true);
        Assert.Equal("can't find the id 0 in kivoUnit", Assert.Throws<MissingContentException>(() => table[0]).Message);
    }

    [Fact]
    public void NoDamagedByteEscapesAsAnotherKindOfFailure()
    {
        foreach (byte wrong in new byte[] { 0, 10, 127, 255 })
        {
            for (int at = 0, length = Stored.Length; at < length; at++)
            {
                // Stored writes a new array on each access, so just one byte is wrong at a time.
                // Reading may still succeed, but a failure must be InvalidDataException.
                byte[] bytes = Stored;
                bytes[at] = wrong;
                Exception? failure = Record.Exception(() => TableReader.Read<kivoUnit>(bytes));
                Assert.True(failure is null or InvalidDataException, $"{wrong} at {at}: {failure}");
            }
        }
    }

    [Fact]
    public void EachBundleIsRequestedOnceAfterAllThatItNeeds()
    {
        // Bundle a needs b and c, and b needs c, which gives c, b, a. Then d follows: its c is
        // already listed, and its dependency on itself must not loop.
        var manifest = new AssetBundleManifest(
            new Dictionary<string, string[]> { ["a"] = ["b", "c"], ["d"] = ["c", "d"], ["b"] = ["c"], ["c"] = [] });

        Assert.Equal(["c", "b", "a", "d"], AssetbundleModule.LoadingOrder(manifest));
    }
}
