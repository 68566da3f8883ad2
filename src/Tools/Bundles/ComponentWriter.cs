using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>Turns a node's metadata into components, checking every name against the real classes.</summary>
sealed class ComponentWriter(AssetSet assets, BundleBuilder home, Drawing drawing)
{
    static readonly Dictionary<string, Type> Classes = new[] { typeof(Component).Assembly, ContentBuild.Game }
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)))
        .DistinctBy(type => type.Name).ToDictionary(type => type.Name);

    static readonly Dictionary<string, string> Shorthands = new()
    {
        ["armature"] = nameof(Armature),
        ["animator"] = nameof(Animator),
        ["particles"] = nameof(ParticleSystem),
        ["mask"] = nameof(SpriteMask),
        ["group"] = nameof(SortingGroup),
        ["text"] = nameof(Text),
    };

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
        foreach ((string key, Yaml settings) in node.Components.OrderBy(entry => RendererKeys.ContainsKey(entry.Key)))
        {
            if (RendererKeys.TryGetValue(key, out string? member))
            {
                (string? name, JsonObject members) = parts.Find(part => Classes[part.Type].IsAssignableTo(typeof(Sortable)));
                Set(Classes[name ?? throw settings.Error($"'{key}' needs a node with shapes of its own")], members, member, settings, node);
                continue;
            }
            Type type = Classes.GetValueOrDefault(Shorthands.GetValueOrDefault(key, key)) ?? throw settings.Error($"there is no component '{key}'");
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
        MemberInfo? member = type.GetMember(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            .FirstOrDefault(found => found is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true });
        Type memberType = (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType
            ?? throw value.Error($"{type.Name} has no member '{name}' to set");
        members[member!.Name] = Convert(value, memberType, node);
    }

    JsonNode Convert(Yaml value, Type type, NodeData node) => type switch
    {
        _ when type == typeof(float) => value.Float,
        _ when type == typeof(int) => value.Int,
        _ when type == typeof(bool) => value.Bool,
        _ when type == typeof(string) => value.Text,
        _ when type == typeof(Color) => assets.Drawings.Palette.ColorOf(value),
        _ when type == typeof(Vector2) => Json.Pair(!value.IsText ? value.Pair : Alignments.TryGetValue(value.Text, out Vector2 place) ? place : new Vector2(value.Float)),
        _ when type == typeof(Clip[]) => new ClipWriter(node, drawing.IsPanel ? 1 : Sprite.PixelsPerUnit).Write(value),
        _ when type == typeof(Dictionary<string, string>) => new JsonObject(value.Entries.Select(e => KeyValuePair.Create(e.Key, (JsonNode?)e.Value.Text))),
        _ when type == typeof(Sprite) || type == typeof(Texture) || type == typeof(AudioClip) || type == typeof(Font) => Reference(value),
        _ when type.IsAssignableTo(typeof(Node)) || type.IsAssignableTo(typeof(Component)) =>
            value.Text.StartsWith('.') || node.Find(value.Text) is not null ? value.Text : throw value.Error($"there is no node '{value.Text}' here"),
        _ when type == typeof(MaskInteraction) && value.Text == "inside" => nameof(MaskInteraction.VisibleInsideMask),
        { IsEnum: true } => Enum.TryParse(type, value.Text, ignoreCase: true, out _) ? value.Text : throw value.Error($"'{value.Text}' is no {type.Name}"),
        _ when type.IsAssignableTo(typeof(IList)) => Json.List(value.Items.Select(item => Convert(item, type.GetElementType() ?? type.GenericTypeArguments[0], node))),
        _ => Fill(type, [], value, node),
    };
}
