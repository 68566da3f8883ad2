using System.Collections.Concurrent;
using System.Text.Json;

namespace Kivo.Engine;

/// <summary>A file of assets, each made on first use and then kept. An entry can be a link to an asset of another loaded bundle.</summary>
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
        pages = [.. file.Index.GetProperty("pages").EnumerateArray().Select(ReadPage)];
        sprites = [.. file.Index.GetProperty("sprites").EnumerateArray().Select(ReadSprite)];
        file.VerifyLength(file.Index.GetProperty("pages").EnumerateArray().Concat(file.Index.GetProperty("assets").EnumerateArray()));
        Texture[] shared = [.. pages.Where((_, i) => file.Index.GetProperty("pages")[i].GetProperty("shared").GetBoolean())];
        foreach (Texture page in shared)
            page.Companions = shared;
        foreach (JsonElement entry in file.Index.GetProperty("assets").EnumerateArray())
            entries[(Enum.Parse<AssetKind>(entry.GetProperty("kind").GetString()!), entry.GetProperty("name").GetString()!)] = entry;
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

    public static AssetBundleRequest LoadFromFileAsync(string path) => new(Runtime.Platform.RunInBackground(() => LoadFromFile(path)));

    /// <summary>An asset's name as it is stored: the kind of asset is told by the type asked for, not by an extension.</summary>
    public static string WithoutExtension(string name) =>
        Array.Find(Extensions, name.EndsWith) is { } extension ? name[..^extension.Length] : name;

    /// <summary>The asset of a name, given with or without the bundle's root path and an extension; null if there is none.</summary>
    public T? LoadAsset<T>(string name) where T : class =>
        (T?)Load(KindOf(typeof(T)), WithoutExtension(name.StartsWith(root, StringComparison.Ordinal) ? name[root.Length..] : name));

    public T[] LoadAllAssets<T>() where T : class => [.. GetAssetNames<T>().Select(LoadAsset<T>).OfType<T>()];

    public IEnumerable<string> GetAssetNames<T>() where T : class =>
        entries.Keys.Where(key => key.Kind == KindOf(typeof(T))).Select(key => key.Name);

    /// <summary>Closes the file. What has been made from it whole, such as a manifest, stays usable.</summary>
    public void Unload()
    {
        Loaded.TryRemove(Name, out _);
        file.Dispose();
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

    static Rect ReadRect(JsonElement numbers, int first) =>
        new(numbers[first].GetSingle(), numbers[first + 1].GetSingle(), numbers[first + 2].GetSingle(), numbers[first + 3].GetSingle());

    object? Load(AssetKind kind, string name)
    {
        // A link that led nowhere is tried again, since its bundle may have been loaded meanwhile.
        object? asset = made.GetValueOrDefault((kind, name));
        if (asset is null && entries.TryGetValue((kind, name), out JsonElement entry))
        {
            asset = entry.TryGetProperty("link", out JsonElement link) ? Resolve(kind, link.GetString()!) : Make(kind, name, entry);
            made[(kind, name)] = asset = asset is Sprite sprite ? sprite with { Name = name } : asset;
        }
        return asset;
    }

    object Make(AssetKind kind, string name, JsonElement entry) => kind switch
    {
        AssetKind.Sprite => sprites[entry.GetProperty("sprite").GetInt32()],
        AssetKind.Texture => sprites[entry.GetProperty("sprite").GetInt32()].Texture,
        AssetKind.AudioClip => new AudioClip(name, entry.GetProperty("length").GetSingle(), () => file.ReadBlob(entry.GetProperty("blob"))),
        AssetKind.Template => TemplateReader.Read(this, ReadJson(entry)),
        AssetKind.Font => ReadFont(entry),
        _ => new AssetBundleManifest(entry.GetProperty("bundles").EnumerateObject().ToDictionary(
            bundle => bundle.Name, bundle => bundle.Value.EnumerateArray().Select(needed => needed.GetString()!).ToArray())),
    };

    JsonElement ReadJson(JsonElement entry) =>
        JsonDocument.Parse(file.ReadBlob(entry.GetProperty("blob")), new JsonDocumentOptions { MaxDepth = 256 }).RootElement;

    Font ReadFont(JsonElement entry) => new(entry.GetProperty("size").GetSingle(), entry.GetProperty("glyphs").EnumerateArray().ToDictionary(
        glyph => (char)glyph[0].GetInt32(),
        glyph => new Font.Glyph(glyph[1].GetInt32() is >= 0 and var index ? sprites[index] : null, glyph[2].GetSingle())));

    Texture ReadPage(JsonElement page, int index)
    {
        (int width, int height) = (page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32());
        return new Texture(width, height, () => BundleFile.Inflate(file.ReadBlob(page.GetProperty("blob"))))
        {
            Name = $"{Name}#{index}",
            Repeats = page.GetProperty("repeats").GetBoolean(),
        };
    }

    // [page, opaque, region, bounds, frame, core], and for a plain rectangle its red, green and blue
    Sprite ReadSprite(JsonElement row) => new(pages[row[0].GetInt32()], ReadRect(row, 2), ReadRect(row, 6), ReadRect(row, 10))
    {
        IsOpaque = row[1].GetInt32() == 1,
        Core = ReadRect(row, 14),
        FlatColor = row.GetArrayLength() > 18 ? Color.FromBytes(row[18].GetByte(), row[19].GetByte(), row[20].GetByte()) : null,
    };
}
