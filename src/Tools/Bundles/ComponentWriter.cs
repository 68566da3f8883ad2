/*
 * Fills a node's list of components from its metadata, using reflection to find the classes and
 * their members. Add picks the class for each entry, Fill walks its settings, Set finds the
 * member, and Convert turns the value into JSON according to the member's type, going back to Fill
 * for nested objects. Reference also records in the home bundle which bundles it leads to. An
 * unknown component or member stops the build with an error at its place in the source.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>Turns a node's metadata into components, checking every name against the real classes.</summary>
sealed class ComponentWriter(AssetSet assets, BundleBuilder home, Drawing drawing)
{
    /// <summary>
    /// Classes are found by simple name. The assembly that holds Component comes first, so its
    /// class is kept when the game exports one of the same name.
    /// </summary>
    static readonly Dictionary<string, Type> Classes = new[] { typeof(Component).Assembly, ContentBuild.Game }
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)))
        .DistinctBy(type => type.Name).ToDictionary(type => type.Name);

    /// <summary>
    /// A key that is not here is taken as a class name itself, in exact case.
    /// </summary>
    static readonly Dictionary<string, string> Shorthands = new()
    {
        ["armature"] = nameof(Armature),
        ["animator"] = nameof(Animator),
        ["particles"] = nameof(ParticleSystem),
        ["mask"] = nameof(SpriteMask),
        ["group"] = nameof(SortingGroup),
        ["text"] = nameof(Text),
    };

    /// <summary>
    /// Only names that differ from the member need an entry, since Set ignores case. They are kept
    /// per class, so "size" means FontSize on a Text and nothing special elsewhere.
    /// </summary>
    static readonly Dictionary<(string Class, string Key), string> MemberShorthands = new()
    {
        [(nameof(Armature), "play")] = nameof(Armature.DefaultClip),
        [(nameof(Animator), "start")] = nameof(Animator.StartState),
        [(nameof(ParticleSystem), "lifetime")] = nameof(ParticleSystem.StartLifetime),
        [(nameof(ParticleSystem), "autoplay")] = nameof(ParticleSystem.PlayOnAwake),
        [(nameof(ParticleSystem), "color")] = nameof(ParticleSystem.StartColor),
        [(nameof(Text), "size")] = nameof(Text.FontSize),
        [(nameof(Text), "align")] = nameof(Text.Alignment),
    };

    /// <summary>Keys that set a member of whatever renderer the node has.</summary>
    static readonly Dictionary<string, string> RendererKeys = new()
    {
        ["masked"] = nameof(SpriteRenderer.MaskInteraction),
        ["order"] = nameof(Renderer.SortingOrder),
        ["sortingLayer"] = nameof(Renderer.SortingLayer),
    };

    /// <summary>
    /// Fractions of width and height, with y growing upwards: "top" is (0.5, 1).
    /// </summary>
    static readonly Dictionary<string, Vector2> Alignments = new()
    {
        ["left"] = new(0, 0.5f),
        ["center"] = new(0.5f, 0.5f),
        ["right"] = new(1, 0.5f),
        ["top-left"] = new(0, 1),
        ["top"] = new(0.5f, 1),
    };

    /// <summary>Adds to the components that the node's shapes gave it; an entry for one of those sets its members.</summary>
    public void Add(NodeData node, List<(string Type, JsonObject Members)> parts)
    {
        // False sorts before true, so renderer keys come last, when a renderer that another entry
        // adds, such as a text, is already in the list. The other entries keep their order.
        foreach ((string key, Yaml settings) in node.Components.OrderBy(entry => RendererKeys.ContainsKey(entry.Key)))
        {
            if (RendererKeys.TryGetValue(key, out string? member))
            {
                (string? name, JsonObject members) = parts.Find(part => Classes[part.Type].IsAssignableTo(typeof(Sortable)));
                if (name is null)
                    throw settings.Error($"'{key}' needs a node with shapes of its own");
                Set(Classes[name], members, member, settings, node);
                continue;
            }
            Type type = Classes.GetValueOrDefault(Shorthands.GetValueOrDefault(key, key))
                ?? throw settings.Error($"there is no component '{key}'");
            // An existing part is reused, so an entry changes the renderer or collider made from
            // the shapes instead of adding a second. The tuple is a copy, but its Members object
            // is the one in the list.
            if (!parts.Exists(part => part.Type == type.Name))
                parts.Add((type.Name, []));
            Fill(type, parts.Find(part => part.Type == type.Name).Members, settings, node);
            ClipWriter.CheckNames(type, settings);
        }
    }

    /// <summary>An asset by its "bundle|name", or a picture by its path.</summary>
    public string Reference(Yaml name)
    {
        string reference = name.Text.Contains('|') ? name.Text : assets.Picture(name, drawing.Folder);
        // The part before the bar names the bundle, whether the reference was written out or came
        // from a picture.
        home.Needs.Add(assets.Bundle(reference.Split('|')[0]).Name);
        return reference;
    }

    JsonObject Fill(Type type, JsonObject members, Yaml settings, NodeData node)
    {
        foreach ((string key, Yaml value) in settings.Entries)
            Set(type, members, MemberShorthands.GetValueOrDefault((type.Name, key), key), value, node);
        return members;
    }

    void Set(Type type, JsonObject members, string name, Yaml value, NodeData node)
    {
        // Members that cannot be set from outside are passed over: readonly fields, and properties
        // without a public setter.
        MemberInfo? member = type.GetMember(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            .FirstOrDefault(found => found is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true });
        Type memberType = (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType
            ?? throw value.Error($"{type.Name} has no member '{name}' to set");
        // Uses the member's own spelling, so "fontsize" is stored as FontSize. Setting a member
        // again replaces its value, including one derived from the shapes.
        members[member!.Name] = Convert(value, memberType, node);
    }

    /// <summary>
    /// The order of the cases matters. Clip[] is also an IList and must be caught before the
    /// general list case, and "inside" must come before the enum check, which would refuse it. A
    /// type that no case knows is treated as an object with members of its own.
    /// </summary>
    JsonNode Convert(Yaml value, Type type, NodeData node) => type switch
    {
        _ when type == typeof(float) => value.Float,
        _ when type == typeof(int) => value.Int,
        _ when type == typeof(bool) => value.Bool,
        _ when type == typeof(string) => value.Text,
        _ when type == typeof(Color) => assets.Drawings.Palette.ColorOf(value),
        _ when type == typeof(Vector2) => Json.Pair(VectorOf(value)),
        _ when type == typeof(Clip[]) => new ClipWriter(node, drawing.IsPanel ? 1 : Sprite.PixelsPerUnit).Write(value),
        _ when type == typeof(Dictionary<string, string>) => TextsByKey(value),
        _ when IsAsset(type) => Reference(value),
        _ when type.IsAssignableTo(typeof(Node)) || type.IsAssignableTo(typeof(Component)) => NodePath(value, node),
        _ when type == typeof(MaskInteraction) && value.Text == "inside" => nameof(MaskInteraction.VisibleInsideMask),
        { IsEnum: true } => MemberName(value, type),
        _ when type.IsAssignableTo(typeof(IList)) => Json.List(value.Items.Select(item => Convert(item, ItemType(type), node))),
        _ => Fill(type, [], value, node),
    };

    /// <summary>A pair, the name of an alignment, or one number for both axes.</summary>
    static Vector2 VectorOf(Yaml value)
    {
        if (!value.IsText)
            return value.Pair;
        // A text that names no alignment must be a number: "2" gives (2, 2).
        return Alignments.TryGetValue(value.Text, out Vector2 place) ? place : new Vector2(value.Float);
    }

    static JsonObject TextsByKey(Yaml map) =>
        new(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value.Text)));

    static bool IsAsset(Type type) =>
        type == typeof(Sprite) || type == typeof(Texture) || type == typeof(AudioClip) || type == typeof(Font);

    /// <summary>
    /// A path that starts with a dot is written as it stands; any other must lead to a node from
    /// here.
    /// </summary>
    static string NodePath(Yaml path, NodeData from) => path.Text.StartsWith('.') || from.Find(path.Text) is not null
        ? path.Text
        : throw path.Error($"there is no node '{path.Text}' here");

    /// <summary>
    /// Parsing only checks the name; the text is written in the case its author used.
    /// </summary>
    static string MemberName(Yaml name, Type enumType) => Enum.TryParse(enumType, name.Text, ignoreCase: true, out _)
        ? name.Text
        : throw name.Error($"'{name.Text}' is no {enumType.Name}");

    /// <summary>
    /// Arrays know their element type; for other lists it is the first type argument.
    /// </summary>
    static Type ItemType(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];
}
