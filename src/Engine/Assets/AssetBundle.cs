using System.Collections.Concurrent;
using System.Text.Json;

namespace Kivo.Engine;

/// <summary>
/// A file of assets, each made on first use and then kept. An entry can be a link to an asset of another loaded bundle.
/// </summary>
public sealed class AssetBundle
{
    static readonly ConcurrentDictionary<string, AssetBundle> Loaded = [];
    static readonly string[] Extensions = [".prefab", ".png", ".jpg", ".ogg", ".mp3", ".wav", ".ttf"];

    readonly BundleFile file;
    readonly string root;
    readonly Texture[] pages;
    readonly Sprite[] sprites;
    readonly Dictionary<(AssetKind Kind, string Name), JsonElement> entries = [];
    readonly Dictionary<(AssetKind Kind, string Name), object?> made = [];

    AssetBundle(BundleFile file)
    {
        this.file = file;
        Name = file.Index.GetProperty("name").GetString()!;
        root = file.Index.GetProperty("root").GetString()!;
        JsonElement pageEntries = file.Index.GetProperty("pages"), assetEntries = file.Index.GetProperty("assets");
        pages = [.. pageEntries.EnumerateArray().Select(ReadPage)];
        sprites = [.. file.Index.GetProperty("sprites").EnumerateArray().Select(ReadSprite)];
        file.VerifyLength(pageEntries.EnumerateArray().Concat(assetEntries.EnumerateArray()));
        Texture[] shared = [.. pages.Where((_, i) => pageEntries[i].GetProperty("shared").GetBoolean())];
        foreach (Texture page in shared)
            page.Companions = shared;
        foreach (JsonElement entry in assetEntries.EnumerateArray())
        {
            AssetKind kind = Enum.Parse<AssetKind>(entry.GetProperty("kind").GetString()!);
            entries[(kind, entry.GetProperty("name").GetString()!)] = entry;
        }
    }

    public string Name { get; }

    /// <summary>Null if the file is missing or damaged.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            var bundle = new AssetBundle(new BundleFile(path));
            return Loaded[bundle.Name] = bundle;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A damaged index can make any step of reading it fail, each in its own way.
            return null;
        }
    }

    public static AssetBundleRequest LoadFromFileAsync(string path) =>
        new(Runtime.Platform.RunInBackground(() => LoadFromFile(path)));

    /// <summary>An asset's name as it is stored: the kind of asset is told by the type asked for, not by an extension.</summary>
    public static string WithoutExtension(string name) =>
        Array.Find(Extensions, name.EndsWith) is { } extension ? name[..^extension.Length] : name;

    /// <summary>
    /// The asset of a name, given with or without the bundle's root path and an extension; null if there is none.
    /// </summary>
    public T? LoadAsset<T>(string name) where T : class => (T?)Load(KindOf(typeof(T)), WithoutExtension(WithoutRoot(name)));

    public T[] LoadAllAssets<T>() where T : class => [.. GetAssetNames<T>().Select(LoadAsset<T>).OfType<T>()];

    public IEnumerable<string> GetAssetNames<T>() where T : class =>
        entries.Keys.Where(key => key.Kind == KindOf(typeof(T))).Select(key => key.Name);

    /// <summary>Closes the file. What has been made from it whole, such as a manifest, stays usable.</summary>
    public void Unload()
    {
        Loaded.TryRemove(Name, out _);
        file.Dispose();
    }

    /// <summary>Closes the files of every loaded bundle.</summary>
    public static void UnloadAllAssetBundles()
    {
        foreach (AssetBundle bundle in Loaded.Values)
            bundle.Unload();
    }

    internal static AssetKind KindOf(Type type) => type == typeof(Node) ? AssetKind.Template : Enum.Parse<AssetKind>(type.Name);

    /// <summary>Finds "bundle|name" among the loaded bundles and the resources.</summary>
    internal static object? Resolve(AssetKind kind, string reference)
    {
        string[] parts = reference.Split('|');
        AssetBundle? bundle = parts[0] == Resources.Name ? Resources.Bundle : Loaded.GetValueOrDefault(parts[0]);
        return bundle?.Load(kind, WithoutExtension(parts[^1]));
    }

    internal Sprite SpriteAt(int index) => sprites[index];

    static Rect ReadRect(JsonElement row, int first) =>
        new(row[first].GetSingle(), row[first + 1].GetSingle(), row[first + 2].GetSingle(), row[first + 3].GetSingle());

    static Color ReadColor(JsonElement row, int first) =>
        Color.FromBytes(row[first].GetByte(), row[first + 1].GetByte(), row[first + 2].GetByte());

    string WithoutRoot(string name) => name.StartsWith(root, StringComparison.Ordinal) ? name[root.Length..] : name;

    object? Load(AssetKind kind, string name)
    {
        // A link that led nowhere is tried again, since its bundle may have been loaded meanwhile.
        object? asset = made.GetValueOrDefault((kind, name));
        if (asset is null && entries.TryGetValue((kind, name), out JsonElement entry))
        {
            asset = entry.TryGetProperty("link", out JsonElement link)
                ? Resolve(kind, link.GetString()!)
                : Make(kind, name, entry);
            made[(kind, name)] = asset = asset is Sprite sprite ? sprite with { Name = name } : asset;
        }
        return asset;
    }

    object Make(AssetKind kind, string name, JsonElement entry) => kind switch
    {
        AssetKind.Sprite => sprites[entry.GetProperty("sprite").GetInt32()],
        AssetKind.Texture => sprites[entry.GetProperty("sprite").GetInt32()].Texture,
        AssetKind.AudioClip => new AudioClip(name, entry.GetProperty("length").GetSingle(), () => ReadBlob(entry)),
        AssetKind.Template => TemplateReader.Read(this, ReadJson(entry)),
        AssetKind.Font => ReadFont(entry),
        _ => new AssetBundleManifest(entry.GetProperty("bundles").EnumerateObject().ToDictionary(
            bundle => bundle.Name, bundle => bundle.Value.EnumerateArray().Select(needed => needed.GetString()!).ToArray())),
    };

    byte[] ReadBlob(JsonElement entry) => file.ReadBlob(entry.GetProperty("blob"));

    JsonElement ReadJson(JsonElement entry) =>
        JsonDocument.Parse(ReadBlob(entry), new JsonDocumentOptions { MaxDepth = 256 }).RootElement;

    Font ReadFont(JsonElement entry) => new(
        entry.GetProperty("size").GetSingle(),
        entry.GetProperty("glyphs").EnumerateArray().ToDictionary(glyph => (char)glyph[0].GetInt32(), ReadGlyph));

    // [character, sprite or -1 for a blank, advance]
    Font.Glyph ReadGlyph(JsonElement row) =>
        new(row[1].GetInt32() is >= 0 and var index ? sprites[index] : null, row[2].GetSingle());

    Texture ReadPage(JsonElement page, int index)
    {
        (int width, int height) = (page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32());
        return new Texture(width, height, () => BundleFile.Inflate(ReadBlob(page)))
        {
            Name = $"{Name}#{index}",
            Repeats = page.GetProperty("repeats").GetBoolean(),
        };
    }

    Sprite ReadSprite(JsonElement row)
    {
        Texture page = pages[row[SpriteRow.Page].GetInt32()];
        return new Sprite(page, ReadRect(row, SpriteRow.Region), ReadRect(row, SpriteRow.Bounds), ReadRect(row, SpriteRow.Frame))
        {
            IsOpaque = row[SpriteRow.Opaque].GetInt32() == 1,
            Core = ReadRect(row, SpriteRow.Core),
            FlatColor = row.GetArrayLength() > SpriteRow.FlatColor ? ReadColor(row, SpriteRow.FlatColor) : null,
        };
    }
}
