/*
 * Writes small bundles to a temporary folder and loads them back, to check that damaged files are
 * handled and that links between bundles resolve. Pack builds the bytes around one asset, and Load
 * saves them and opens the file.
 */
using System.Text;

namespace Kivo.Tests.Engine;

public class BundleTests
{
    [GameFact]
    public void ABundleCutShortAnywhereIsRefusedAndNoDamageThrows()
    {
        using var folder = new TempFolder();
        byte[] whole = Pack("toys", """{ "kind": "AudioClip", "name": "beep", "length": 1, "blob": [0, 3] }""");
        Assert.Equal([1, 2, 3], Load(folder, whole)?.LoadAsset<AudioClip>("Assets/beep.ogg")?.ReadOgg());
        Assert.Null(AssetBundle.LoadFromFile(folder["missing"]));

        // Every shorter length, from 0 up, must give null. A file with one byte overwritten may
        // still load, so there it only matters that nothing throws, and whatever loaded is
        // unloaded again.
        for (int at = 0; at < whole.Length; at++)
        {
            Assert.Null(Load(folder, whole[..at]));
            Load(folder, [.. whole[..at], (byte)'7', .. whole[(at + 1)..]])?.Unload();
        }
    }

    [GameFact]
    public void ALinkWorksOnceItsBundleIsLoaded()
    {
        using var folder = new TempFolder();
        AssetBundle? room = Load(folder, Pack("room", """{ "kind": "AudioClip", "name": "bell", "link": "sounds|beep" }"""));
        // The link's target is in a bundle not loaded yet, so the result is null. The later lookup
        // must try again and not keep that miss.
        Assert.Null(room?.LoadAsset<AudioClip>("bell"));

        Load(folder, Pack("sounds", """{ "kind": "AudioClip", "name": "beep", "length": 1, "blob": [0, 3] }"""));

        Assert.Equal("beep", room?.LoadAsset<AudioClip>("bell")?.Name);
    }

    static byte[] Pack(string name, string asset)
    {
        var file = new MemoryStream();
        string index = $$"""{ "name": "{{name}}", "root": "Assets/", "pages": [], "sprites": [], "assets": [{{asset}}] }""";
        BundleFile.Write(file, Encoding.UTF8.GetBytes(index), [[1, 2, 3]]);
        return file.ToArray();
    }

    static AssetBundle? Load(TempFolder folder, byte[] bytes)
    {
        string path = folder[Path.GetRandomFileName()];
        File.WriteAllBytes(path, bytes);
        return AssetBundle.LoadFromFile(path);
    }
}
