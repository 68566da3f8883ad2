using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kivo.Tools.Sources;

/// <summary>
/// A YAML value that knows where it was written. Reading it as something it is not is a <see cref="ContentException"/>.
/// </summary>
public sealed class Yaml
{
    readonly object value;

    Yaml(object value, SourcePlace place) => (this.value, Place) = (value, place);

    public SourcePlace Place { get; }

    public bool IsText => value is string;

    public bool IsList => value is List<Yaml>;

    public bool IsMap => value is OrderedDictionary<string, Yaml>;

    public string Text => value as string ?? throw Error("expected a single value");

    public int Int => int.TryParse(Text, out int number) ? number : throw Error($"'{Text}' is not a whole number");

    public float Float => float.TryParse(Text, out float number) ? number : throw Error($"'{Text}' is not a number");

    public bool Bool => bool.TryParse(Text, out bool flag) ? flag : throw Error($"'{Text}' is neither true nor false");

    public Vector2 Pair => Items is [var x, var y] ? new Vector2(x.Float, y.Float) : throw Error("expected [x, y]");

    public Rect Rect => Items is [var x, var y, var w, var h]
        ? new Rect(x.Float, y.Float, w.Float, h.Float)
        : throw Error("expected [x, y, w, h]");

    /// <summary>The items of a list. Anything else counts as a list of one.</summary>
    public IReadOnlyList<Yaml> Items => value as List<Yaml> ?? [this];

    public IReadOnlyDictionary<string, Yaml> Entries =>
        value as OrderedDictionary<string, Yaml> ?? throw Error("expected keys with values");

    public Yaml this[string key] => Find(key) ?? throw Error($"'{key}' is missing");

    public static Yaml Load(string file) => Parse(File.ReadAllText(file), new SourcePlace(file));

    /// <summary>Reads text whose first line is at a place. No text at all is a map without keys.</summary>
    public static Yaml Parse(string text, SourcePlace start)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            throw (start with { Line = start.Line + (int)((e as YamlException)?.Start.Line ?? 1) - 1 }).Error(e.Message);
        }
        return stream.Documents is [var document, ..] ? From(document.RootNode, start) : Map([], start);
    }

    public static Yaml Of(string text, SourcePlace place) => new(text, place);

    public static Yaml List(IEnumerable<Yaml> items, SourcePlace place) => new(items.ToList(), place);

    /// <summary>A map in which a later entry replaces an earlier one of its key.</summary>
    public static Yaml Map(IEnumerable<KeyValuePair<string, Yaml>> entries, SourcePlace place)
    {
        var map = new OrderedDictionary<string, Yaml>();
        foreach ((string key, Yaml entry) in entries)
            map[key] = entry;
        return new Yaml(map, place);
    }

    public Yaml? Find(string key) => Entries.GetValueOrDefault(key);

    /// <summary>The items under a key; none if it is missing.</summary>
    public IReadOnlyList<Yaml> All(string key) => Find(key)?.Items ?? [];

    public T Enum<T>() where T : struct, Enum =>
        System.Enum.TryParse(Text, ignoreCase: true, out T member) && System.Enum.IsDefined(member)
            ? member
            : throw Error($"'{Text}' is not a member of {typeof(T).Name}");

    /// <summary>Refuses every other key, so that a slip of the pen is not silently ignored.</summary>
    public Yaml Only(params string[] keys)
    {
        foreach ((string key, Yaml entry) in Entries)
        {
            if (!keys.Contains(key))
                throw entry.Error($"unknown key '{key}'; known are {string.Join(", ", keys)}");
        }
        return this;
    }

    public ContentException Error(string message) => Place.Error(message);

    static Yaml From(YamlNode node, SourcePlace start)
    {
        SourcePlace place = start with { Line = start.Line + (int)node.Start.Line - 1 };
        return node switch
        {
            YamlMappingNode map =>
                Map(map.Select(pair => KeyValuePair.Create(pair.Key.ToString(), From(pair.Value, start))), place),
            YamlSequenceNode list => List(list.Select(item => From(item, start)), place),
            _ => Of(node.ToString(), place),
        };
    }
}
