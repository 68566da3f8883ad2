/*
 * Collects the sprites, assets and raw blobs of one bundle and packs them into a single byte
 * array. SpriteNumber, Add and AddBlob fill the lists while assets are written; Build then lays
 * the sprites out in an atlas, adds the atlas pages as further blobs and writes a JSON index with
 * them. Assets refer to sprites by row and to blobs by offset, so neither list may be reordered.
 * Build comes last and once: the entries become children of its index, and a JSON node can have
 * only one parent.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>Gathers the assets of one bundle and writes it in the form that <see cref="AssetBundle"/> reads.</summary>
public sealed class BundleBuilder(string name)
{
    static readonly JsonSerializerOptions Deep = new() { MaxDepth = 256 };

    readonly List<(Art Art, Rect Frame, bool Repeats)> sprites = [];
    /// <summary>
    /// The value is the sprite's position in the list above, which is also its row in the index.
    /// </summary>
    readonly Dictionary<(string Key, Rect Frame), int> spriteNumbers = [];
    readonly OrderedDictionary<(AssetKind Kind, string Name), JsonObject> assets = [];
    readonly List<byte[]> blobs = [];
    long blobLength;

    public string Name => name;

    /// <summary>The bundles that its links lead to.</summary>
    public SortedSet<string> Needs { get; } = new(StringComparer.Ordinal);

    public bool Has(AssetKind kind, string asset) => assets.ContainsKey((kind, asset));

    /// <summary>The number by which the bundle's assets refer to a sprite; null for art that shows nothing.</summary>
    public int? SpriteNumber(Art art, Rect? frame = null, bool repeats = false)
    {
        if (art.Pixels.IsEmpty)
            return null;
        Rect framed = frame ?? art.Pixels.Bounds;
        // The count before the add is the new sprite's number. A repeated key and frame adds
        // nothing and keeps the repeats flag of the first call.
        if (spriteNumbers.TryAdd((art.Key, framed), sprites.Count))
            sprites.Add((art, framed, repeats));
        return spriteNumbers[(art.Key, framed)];
    }

    /// <summary>Adds an asset and returns the "bundle|name" that finds it.</summary>
    public string Add(AssetKind kind, string asset, SourcePlace place, JsonObject entry)
    {
        (entry["kind"], entry["name"]) = (kind.ToString(), asset);
        // Names clash only within one kind, and a clash fails at its place in the source instead
        // of replacing the first asset.
        return assets.TryAdd((kind, asset), entry)
            ? $"{name}|{asset}"
            : throw place.Error($"something else is named {name}|{asset}");
    }

    public JsonArray AddBlob(JsonNode json) => AddBlob(Encoding.UTF8.GetBytes(json.ToJsonString(Deep)));

    public JsonArray AddBlob(byte[] blob)
    {
        blobs.Add(blob);
        blobLength += blob.Length;
        // The offset counts from the first blob: after one of 10 bytes, a blob of 5 gives [10, 5].
        return [blobLength - blob.Length, blob.Length];
    }

    public byte[] Build(BuildCache cache, string root)
    {
        var atlas = new Atlas(sprites.Select(sprite => (sprite.Art, sprite.Repeats)));
        var index = new JsonObject
        {
            ["name"] = name,
            ["root"] = root,
            ["pages"] = Json.List(atlas.Pages.Select(page => new JsonObject
            {
                ["width"] = page.Width,
                ["height"] = page.Height,
                ["shared"] = page.IsShared,
                ["repeats"] = page.Repeats,
                ["blob"] = AddBlob(page.Deflated(cache)),
            })),
            ["sprites"] = Json.List(sprites.Select(sprite => RowOf(sprite.Art, sprite.Frame, atlas))),
            ["assets"] = Json.List(assets.Values),
        };
        var file = new MemoryStream();
        // Json.List has already run AddBlob for each page, so the blobs are complete here.
        BundleFile.Write(file, Encoding.UTF8.GetBytes(index.ToJsonString()), blobs);
        return file.ToArray();
    }

    static JsonArray RowOf(Art art, Rect frame, Atlas atlas)
    {
        (int page, Rect region) = atlas.PlaceOf(art);
        // The row ends where the flat colour would begin; the colour is appended just for art that
        // has one, so rows differ in length.
        var row = new float[SpriteRow.FlatColor];
        row[SpriteRow.Page] = page;
        row[SpriteRow.Opaque] = art.Pixels.IsOpaque ? 1 : 0;
        Put(SpriteRow.Region, region);
        Put(SpriteRow.Bounds, art.Pixels.Bounds);
        Put(SpriteRow.Frame, frame);
        Put(SpriteRow.Core, art.Pixels.Core);
        return Json.Numbers([.. row, .. art.Pixels.FlatRgb ?? []]);

        void Put(int first, Rect rect) =>
            (row[first], row[first + 1], row[first + 2], row[first + 3]) = (rect.X, rect.Y, rect.Width, rect.Height);
    }
}
