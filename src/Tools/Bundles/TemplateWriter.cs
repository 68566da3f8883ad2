/*
 * Walks a drawing's node tree and writes one JSON object per node, with its transform, components
 * and children. At each node, MoveOutWhatCannotShareTheNode first splits off surplus shapes as
 * children; then the rectangle, renderer and colliders are worked out, ComponentWriter adds the
 * metadata, and the children follow by recursion. The parent's rectangle, the layer and the
 * animated flag are handed down. Lengths outside panels are divided by the pixels per unit.
 */
using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>Turns a drawing's nodes into the JSON of a template: renderers, colliders and, in a panel, rectangles.</summary>
sealed class TemplateWriter(AssetSet assets, BundleBuilder home, Drawing drawing)
{
    readonly ComponentWriter components = new(assets, home, drawing);

    float Unit => drawing.IsPanel ? 1 : Sprite.PixelsPerUnit;

    /// <summary>
    /// Works on a clone, because the walk moves art and marks into new child nodes.
    /// </summary>
    public JsonObject Write(NodeData root) =>
        Write(root.Clone(), drawing.ViewBox, drawing.IsPanel ? "UI" : null, animated: false);

    JsonObject Write(NodeData node, Rect parentRect, string? layer, bool animated)
    {
        // Once set, the flag holds for the node and everything below it.
        animated |= node.Components.ContainsKey("armature") || node.Components.ContainsKey("animator");
        layer = node.Layer ?? layer;
        // Must come before the rectangle, renderer and children are read, as it changes all three.
        MoveOutWhatCannotShareTheNode(node);

        var json = new JsonObject { ["name"] = node.Name };
        Rect rect = drawing.IsPanel ? RectOf(node, parentRect) : default;
        if (drawing.IsPanel)
            json["rect"] = Layout(node.Anchors ?? new Rect(0.5f, 0.5f, 0, 0), rect, parentRect);
        WriteTransform(node.Transform, json);
        if (!node.Active)
            json["active"] = false;
        if (layer is not null)
            json["layer"] = layer;

        // Code fades a sprite by its colour, and clips fade a bone by its opacity.
        JsonObject? renderer = RendererOf(node, rect, out string type);
        if (node.Opacity < 1 && renderer is not null && !animated)
            renderer["Color"] = $"#FFFFFF{(int)MathF.Round(node.Opacity * 255):X2}";
        else if (node.Opacity < 1)
            json["opacity"] = node.Opacity;

        List<(string Type, JsonObject Members)> parts = renderer is null ? [] : [(type, renderer)];
        foreach (Mark mark in node.Marks.Where(mark => mark.Kind != MarkKind.Frame))
            parts.Add(drawing.IsPanel ? (nameof(EmptyGraphic), []) : Collider(mark));
        // Metadata comes after the shapes, so a member it sets replaces the one derived from them.
        components.Add(node, parts);
        if (parts.Count > 0)
            json["components"] = Json.List(parts.Select(part => new JsonArray(part.Type, part.Members)));
        if (node.Children.Count > 0)
            json["children"] = Json.List(node.Children.Select(child => Write(child, rect, layer, animated)));
        return json;
    }

    /// <summary>A node has one renderer, and in a panel one rectangle; what would be a second becomes a child.</summary>
    void MoveOutWhatCannotShareTheNode(NodeData node)
    {
        if (node.Art is not null && (node.Components.ContainsKey("armature") || node.Components.ContainsKey("text")))
        {
            if (node.Components.ContainsKey("text"))
                throw node.Place.Error("a label cannot have shapes of its own");
            // The art becomes the first child and keeps its touch setting. The new node has no
            // components, so it is not split again.
            node.Children.Insert(0, new NodeData("art", node.Place) { Art = node.Art, TakesTouches = node.TakesTouches });
            node.Art = null;
        }
        // In a panel, a lone mark without art can stay, since the node's rectangle can be its own.
        if (!drawing.IsPanel || (node.Art is null && node.Marks.Count == 1))
            return;
        // FindAll returns a new list, which allows removal from Marks inside the loop.
        foreach (Mark target in node.Marks.FindAll(mark => mark.Kind != MarkKind.Frame))
        {
            node.Marks.Remove(target);
            node.Children.Insert(0, new NodeData("target", node.Place) { Marks = { target } });
        }
    }

    /// <summary>
    /// Takes the first that exists: frame, art, first mark. Otherwise the node gets just the size
    /// that its anchors span in the parent, which is zero without anchors.
    /// </summary>
    static Rect RectOf(NodeData node, Rect parentRect) =>
        node.Frame ?? node.Art?.Pixels.Bounds ?? node.Marks.FirstOrDefault()?.Bounds
        ?? Rect.Around(Vector2.Zero, parentRect.Size * (node.Anchors?.Size ?? Vector2.Zero));

    static JsonArray Layout(Rect anchors, Rect rect, Rect parentRect)
    {
        // The pivot is the node's origin as a fraction of its rectangle: x = -20 and width 80 give
        // 0.25. An empty side uses the middle, which avoids dividing by zero.
        var pivot = new Vector2(rect.Width > 0 ? -rect.X / rect.Width : 0.5f, rect.Height > 0 ? -rect.Y / rect.Height : 0.5f);
        // What the size adds to the anchored share of the parent: 80 wide, with anchors over half
        // of 200, gives -20.
        Vector2 extra = rect.Size - parentRect.Size * anchors.Size;
        return [anchors.X, anchors.Y, anchors.Max.X, anchors.Max.Y, pivot.X, pivot.Y, extra.X, extra.Y];
    }

    void WriteTransform(Matrix3x2 m, JsonObject json)
    {
        // A mirrored node is flipped in x, which keeps its turn what its author wrote.
        Vector2 xAxis = new(m.M11, m.M12), yAxis = new(m.M21, m.M22);
        var scale = new Vector2(m.GetDeterminant() < 0 ? -xAxis.Length() : xAxis.Length(), yAxis.Length());
        // An unturned y axis heads 90 degrees, hence the subtraction. The y axis is used because
        // the flip in x leaves it alone; a node flipped in y comes out as a flip in x plus a half
        // turn. A y axis of no length has no heading. Rounding lets tiny errors count as no turn.
        float turn = scale.Y == 0 ? 0 : MathF.Round(Mathf.SignedAngle(yAxis.Heading() - 90), 3);
        json["position"] = Json.Pair(m.Translation / Unit);
        if (turn != 0)
            json["rotation"] = turn;
        if (Vector2.Distance(scale, Vector2.One) > 1e-4f)
            json["scale"] = Json.Pair(scale);
    }

    JsonObject? RendererOf(NodeData node, Rect rect, out string type)
    {
        type = node.Components.ContainsKey("particles") ? nameof(ParticleSystem)
            : node.Components.ContainsKey("mask") ? nameof(SpriteMask)
            : drawing.IsPanel ? nameof(Image) : nameof(SpriteRenderer);
        // Nothing to draw means no renderer, yet ComponentWriter can still add a particle system
        // or mask from its metadata.
        if (node.Art is null && node.SpriteName is null)
            return null;
        var renderer = new JsonObject
        {
            ["Sprite"] = node.SpriteName is { Length: > 0 } name ? components.Reference(Yaml.Of(name, node.Place))
                : node.Art is null ? null
                : home.SpriteNumber(node.Art, type == nameof(Image) ? rect : null, drawing.IsTexture),
        };
        if (type == nameof(Image) && !node.TakesTouches)
            renderer["RaycastTarget"] = false;
        return renderer;
    }

    (string, JsonObject) Collider(Mark mark)
    {
        var members = new JsonObject();
        if (mark.Kind is MarkKind.Solid or MarkKind.Trigger)
            members["Kind"] = mark.Kind.ToString();
        // Points decide first, then the circle; what remains is a box. Only nodes outside panels
        // get here.
        if (mark.Points is not null)
        {
            members["Points"] = Json.List(mark.Points.Select(point => Json.Pair(point / Unit)));
            return (nameof(PolygonCollider), members);
        }
        members["Offset"] = Json.Pair(mark.Bounds.Center / Unit);
        if (mark.IsCircle)
        {
            members["Radius"] = mark.Bounds.Width / 2 / Unit;
            return (nameof(CircleCollider), members);
        }
        members["Size"] = Json.Pair(mark.Bounds.Size / Unit);
        return (nameof(BoxCollider), members);
    }
}
