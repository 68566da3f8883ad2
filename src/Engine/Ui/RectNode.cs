namespace Kivo.Engine;

/// <summary>
/// A node of a panel: a rectangle, anchored in its parent's. Anchors and pivot are fractions from the bottom left.
/// </summary>
public sealed class RectNode : Node
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta, anchorPoint;

    public RectNode(string name, Node? parent = null) : base(name, parent) => Lay();

    internal RectNode(string name, Node? parent, bool inWorld) : base(name, parent, inWorld) => Lay();

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetLayout(value, anchorMax, pivot, sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetLayout(anchorMin, value, pivot, sizeDelta);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => SetLayout(anchorMin, anchorMax, value, sizeDelta);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetLayout(anchorMin, anchorMax, pivot, value);
    }

    /// <summary>Where the pivot is, seen from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - anchorPoint;
        set => LocalPosition = (anchorPoint + value).WithZ(LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta += value - Rect.Size;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Whether the panel's nodes below it are cut off at its edges.</summary>
    public bool ClipsChildren { get; set; }

    public void SetLayout(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        (this.anchorMin, this.anchorMax, this.pivot, this.sizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        Lay();
    }

    /// <summary>Makes the rectangle the same as its parent's.</summary>
    public void Stretch()
    {
        SetLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero);
        (AnchoredPosition, LocalRotation, LocalScale) = (Vector2.Zero, 0, Vector3.One);
    }

    /// <summary>The world point under a screen point, through the camera that shows this node.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => Canvas.CameraOf(this)?.ScreenToWorldPoint(screen) ?? screen;

    public bool ContainsScreenPoint(Vector2 screen) => ContainsWorldPoint(ScreenToWorld(screen));

    public bool ContainsWorldPoint(Vector2 world) => !IsFlat && Rect.Contains(ToLocal(world));

    /// <summary>A copy without parent has no anchors to stretch between, but takes up its size again when it gets one.</summary>
    internal RectNode CopyUnder(Node? parent)
    {
        var copy = new RectNode(Name, parent, inWorld: false) { ClipsChildren = ClipsChildren };
        copy.SetLayout(anchorMin, anchorMax, pivot, sizeDelta);
        if (parent is null)
            (copy.anchorPoint, copy.Rect) = (anchorPoint, Rect);
        return copy;
    }

    private protected override void OnParentChanged() => Lay();

    void Lay()
    {
        Rect outer = (Parent as RectNode)?.Rect ?? default;
        Vector2 anchored = AnchoredPosition, size = outer.Size * (anchorMax - anchorMin) + sizeDelta;
        anchorPoint = outer.Min + outer.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        (AnchoredPosition, Rect) = (anchored, new Rect(-pivot * size, size));
        foreach (Node child in ChildList)
            (child as RectNode)?.Lay();
    }
}
