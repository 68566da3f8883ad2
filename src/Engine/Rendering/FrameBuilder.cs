using System.Runtime.InteropServices;

namespace Kivo.Engine;

/// <summary>Walks the world once for each camera and lists what it sees in drawing order.</summary>
sealed class FrameBuilder
{
    /// <summary>The area of the screen, and all around it, in which a node drawn alone is drawn.</summary>
    static readonly Rect Everywhere = Rect.Between(new Vector2(-1e6f), new Vector2(1e6f));

    readonly DrawList shown = new(), captured = new(), alone = new(), settled = new();
    readonly List<Entry> entries = [];
    DrawList list;
    int cullingMask;

    public FrameBuilder() => list = shown;

    /// <summary>The step after which the screen was last drawn; -1 before the first frame.</summary>
    public int ShownAt { get; private set; } = -1;

    /// <summary>The last frame that was drawn whole, until the next.</summary>
    public DrawList Shown => shown;

    public DrawList Build()
    {
        list = shown;
        ShownAt = Time.FrameCount;
        list.Clear();
        DrawViews(besideToo: false);
        Gui.Draw(new Pen(list, Matrix3x2.Identity, Screen.Bounds, Color.White));
        list.Finish();
        return list;
    }

    /// <summary>
    /// What the screen would show now if every clip part way through a finite play had played it out, and what it would show
    /// to either side too, were the screen wider.
    /// </summary>
    public DrawList BuildSettled()
    {
        List<ClipPlayer> settling = ClipPlayer.PoseSettled();
        try
        {
            list = settled;
            list.Clear();
            DrawViews(besideToo: true);
            list.Finish();
        }
        finally
        {
            foreach (ClipPlayer player in settling)
                player.Repose();
        }
        return list;
    }

    /// <summary>What one camera alone would show in an area of the screen, were it aimed at a world point.</summary>
    public DrawList Build(Camera camera, Vector2 aim, Rect area)
    {
        list = captured;
        list.Clear();
        DrawView(camera, camera.WorldToScreen * Matrix3x2.CreateTranslation(area.Center - camera.WorldToScreenPoint(aim)), area);
        list.Finish();
        return list;
    }

    /// <summary>
    /// What the camera in front that sees a node shows of it and all below it, as they are now and as if nothing else were
    /// there, on the screen or off it: the frame last shown may have drawn them elsewhere. Null if no camera sees it.
    /// </summary>
    public (DrawList Drawing, Camera Camera)? Build(Node node)
    {
        Camera? camera = Camera.Live.Where(camera => Layers.Includes(camera.CullingMask, node.Layer)).MaxBy(camera => camera.Depth);
        if (camera is null)
            return null;
        list = alone;
        list.Clear();
        cullingMask = camera.CullingMask;
        Collect(node, 1, null);
        DrawSorted(0, new Pen(list, camera.WorldToScreen, Everywhere, Color.White));
        list.Finish();
        return (list, camera);
    }

    /// <summary>Lists what each camera sees, back to front: in its part of the screen, or also to either side.</summary>
    void DrawViews(bool besideToo)
    {
        Camera.Live.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (Camera camera in Camera.Live)
        {
            Rect area = camera.PixelRect;
            DrawView(camera, camera.WorldToScreen, besideToo ? area with { X = Everywhere.X, Width = Everywhere.Width } : area);
        }
    }

    void DrawView(Camera camera, Matrix3x2 worldToScreen, Rect area)
    {
        cullingMask = camera.CullingMask;
        foreach (Node root in World.RootList)
            Collect(root, 1, null);
        DrawSorted(0, new Pen(list, worldToScreen, area, Color.White));
    }

    bool Sees(Node node) => Layers.Includes(cullingMask, node.Layer);

    /// <summary>Lists what takes a place in the order. The insides of groups and armatures wait until they are drawn.</summary>
    void Collect(Node node, float opacity, SortingGroup? openGroup)
    {
        if (!node.Active)
            return;
        if (node.GetComponent<SortingGroup>() is { Enabled: true } group && group != openGroup)
        {
            entries.Add(new Entry(group, entries.Count, opacity));
            return;
        }
        foreach (Component component in node.Components)
        {
            bool sortsItself = component is Canvas || (component is Renderer && node is not RectNode);
            if (sortsItself && component.Enabled && Sees(node))
                entries.Add(new Entry((Sortable)component, entries.Count, opacity));
        }
        if (node is not RectNode && node.GetComponent<Armature>() is not null)
            return;
        foreach (Node child in node.ChildList)
            Collect(child, opacity * node.Opacity, null);
    }

    /// <summary>Sorts and draws the entries from an index on, then drops them. A group uses the space behind them.</summary>
    void DrawSorted(int first, in Pen pen)
    {
        int end = entries.Count;
        CollectionsMarshal.AsSpan(entries)[first..].Sort();
        for (int i = first; i < end; i++)
        {
            (Sortable item, _, float opacity) = entries[i];
            switch (item)
            {
                case SortingGroup group:
                    Collect(group.Node, opacity, group);
                    DrawSorted(end, pen);
                    break;
                case Canvas or Armature:
                    DrawInHierarchyOrder(item.Node, pen.Faded(opacity), onCanvas: item is Canvas);
                    break;
                case Renderer renderer:
                    renderer.Draw(pen.Faded(opacity * renderer.Node.Opacity));
                    break;
            }
        }
        entries.RemoveRange(first, end - first);
    }

    void DrawInHierarchyOrder(Node node, Pen pen, bool onCanvas)
    {
        pen = pen.Faded(node.Opacity);
        if (node.GetComponent<Armature>() is { } armature)
            pen = pen.Tinted(armature.Enabled ? armature.Color * armature.Tint : Color.Clear);
        if (pen.IsInvisible || node.IsFlat)
            return;
        foreach (Component component in node.Components)
        {
            if (component is Renderer { Enabled: true } renderer)
                renderer.Draw(pen);
        }
        if (node is RectNode { ClipsChildren: true } window)
            pen = pen with { Clip = pen.Clip.Intersect(window.Rect.Transform(node.LocalToWorld * pen.WorldToScreen)) };
        foreach (Node child in node.ChildList)
        {
            if (onCanvas ? Canvas.Covers(child) : child.Active)
                DrawInHierarchyOrder(child, pen, onCanvas);
        }
    }

    readonly record struct Entry(Sortable Item, int Sequence, float ParentOpacity) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Item.SortKey != other.Item.SortKey ? Item.SortKey.CompareTo(other.Item.SortKey) : Sequence - other.Sequence;
    }
}
