/*
 * Turns a template's JSON into a tree of nodes in two passes. ReadNode walks the JSON depth first,
 * creating each node with its parent, setting its own properties and adding its components with
 * their defaults. Each component's member JSON goes into the shared pending list, which Read works
 * through once the whole tree stands. Fill then sets members by name through ComponentSchema, and
 * Convert turns each value into the member's type, calling Fill or ConvertList again for nested
 * objects and lists. An unknown component or member name, or an asset that cannot be found, ends
 * the read with a MissingContentException.
 */
using System.Collections;
using System.Text.Json;

namespace Kivo.Engine;

/// <summary>Builds an inert tree of nodes from a template's JSON, setting each component's public members by name.</summary>
sealed class TemplateReader(AssetBundle bundle)
{
    /// <summary>
    /// Filled by ReadComponents and emptied by nobody, so a reader serves one Read only.
    /// </summary>
    readonly List<(Component Component, JsonElement Members)> pending = [];

    public static Node Read(AssetBundle bundle, JsonElement json)
    {
        var reader = new TemplateReader(bundle);
        Node root = reader.ReadNode(json, null);
        // Members come last, since they may refer to any node or component of the tree.
        foreach ((Component component, JsonElement members) in reader.pending)
            reader.Fill(component, members, component.Node);
        return root;
    }

    /// <summary>
    /// Takes two neighbouring numbers of an array, so the eight numbers of a "rect" are read as
    /// pairs from indexes 0, 2, 4 and 6.
    /// </summary>
    static Vector2 Pair(JsonElement json, int first = 0) => new(json[first].GetSingle(), json[first + 1].GetSingle());

    Node ReadNode(JsonElement json, Node? parent)
    {
        string name = json.GetProperty("name").GetString()!;
        // The kind of node must be settled before any property is applied, so "rect" is looked up
        // ahead of the loop; the cast in its case relies on this.
        Node node = json.TryGetProperty("rect", out _)
            ? new RectNode(name, parent, inWorld: false)
            : new Node(name, parent, inWorld: false);
        // Properties apply in the order in which the JSON lists them, and a name without a case,
        // such as "name" itself, is passed over.
        foreach (JsonProperty property in json.EnumerateObject())
        {
            JsonElement value = property.Value;
            switch (property.Name)
            {
                case "rect": ((RectNode)node).SetLayout(Pair(value), Pair(value, 2), Pair(value, 4), Pair(value, 6)); break;
                case "position": node.LocalPosition = Pair(value).WithZ(); break;
                case "rotation": node.LocalRotation = value.GetSingle(); break;
                case "scale": node.LocalScale = Pair(value).WithZ(1); break;
                case "active": node.Active = value.GetBoolean(); break;
                case "opacity": node.Opacity = value.GetSingle(); break;
                case "layer": node.Layer = Layers.NameToLayer(value.GetString()!); break;
                case "components": ReadComponents(value, node); break;
                case "children": ReadChildren(value, node); break;
            }
        }
        return node;
    }

    void ReadChildren(JsonElement children, Node parent)
    {
        // The returned child is not needed, because its constructor was given the parent.
        foreach (JsonElement child in children.EnumerateArray())
            ReadNode(child, parent);
    }

    // Each is [type, members].
    void ReadComponents(JsonElement components, Node node)
    {
        foreach (JsonElement component in components.EnumerateArray())
        {
            string name = component[0].GetString()!;
            Type type = ComponentSchema.FindComponent(name)
                ?? throw new MissingContentException($"there is no component '{name}'");
            // The type needs a public parameterless constructor, and the second element must be
            // present even if it is an empty object.
            pending.Add((node.Add((Component)Activator.CreateInstance(type)!), component[1]));
        }
    }

    /// <summary>
    /// Members that the JSON leaves out keep the values they got at construction. For a nested
    /// object the node is still the component's own, so paths inside it start from the same place.
    /// </summary>
    object Fill(object target, JsonElement members, Node node)
    {
        ComponentSchema schema = ComponentSchema.Of(target.GetType());
        foreach (JsonProperty property in members.EnumerateObject())
        {
            ComponentSchema.Member member = schema.Find(property.Name)
                ?? throw new MissingContentException($"{target.GetType().Name} has no member '{property.Name}'");
            member.Set(target, Convert(property.Value, member.Type, node));
        }
        return target;
    }

    /// <summary>
    /// The first matching arm wins, so order matters: null comes before any type is looked at, and
    /// a sprite given as a number is an index into this bundle, while one given as a string is
    /// resolved by name. Text members accept numbers too, 5 becoming "5". A component member takes
    /// a node path and gets the first component there that is of the type or derived from it. Types
    /// that no arm knows are created empty and filled as nested objects, so lists must be caught
    /// before that.
    /// </summary>
    object? Convert(JsonElement json, Type type, Node node) => type switch
    {
        _ when json.ValueKind == JsonValueKind.Null => null,
        _ when type == typeof(float) => json.GetSingle(),
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(string) => json.ToString(),
        _ when type == typeof(Vector2) => Pair(json),
        _ when type == typeof(Color) => Color.Parse(json.GetString()!),
        _ when type == typeof(Sprite) && json.ValueKind == JsonValueKind.Number => bundle.SpriteAt(json.GetInt32()),
        _ when type == typeof(Sprite) || type == typeof(Texture) || type == typeof(AudioClip) || type == typeof(Font) =>
            AssetBundle.Resolve(AssetBundle.KindOf(type), json.GetString()!)
                ?? throw new MissingContentException($"there is no {type.Name} '{json}'"),
        _ when type == typeof(Dictionary<string, string>) =>
            json.EnumerateObject().ToDictionary(pair => pair.Name, pair => pair.Value.ToString()),
        _ when type.IsAssignableTo(typeof(Node)) => node.Child(json.ToString()),
        _ when type.IsAssignableTo(typeof(Component)) => node.Child(json.ToString()).Components.Find(type.IsInstanceOfType)
            ?? throw new MissingContentException($"'{json}' has no {type.Name}"),
        { IsEnum: true } => Enum.Parse(type, json.ToString(), ignoreCase: true),
        _ when type.IsAssignableTo(typeof(IList)) => ConvertList(json, type, node),
        _ => Fill(Activator.CreateInstance(type)!, json, node),
    };

    object ConvertList(JsonElement json, Type type, Node node)
    {
        // An array names its element type directly, a list through its first type argument. Both
        // are gathered in an array first; for a List<int>, [1, 2] becomes an int[] that is then
        // passed to the list's copying constructor.
        Type element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(element, json.GetArrayLength());
        int index = 0;
        foreach (JsonElement item in json.EnumerateArray())
            items.SetValue(Convert(item, element, node), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }
}
