namespace Kivo.Engine;

/// <summary>A shape outside which masked sprites are cut off, if their order is above its back and not above its front.</summary>
public sealed class SpriteMask : Component
{
    static readonly List<SpriteMask> Live = [];

    public Sprite? Sprite { get; set; }

    public int BackSortingOrder { get; set; } = int.MinValue;

    public int FrontSortingOrder { get; set; } = int.MaxValue;

    /// <summary>
    /// Of the masks whose range holds a sprite, the one nearest to it in the hierarchy. A sprite within an armature is drawn
    /// at the armature's order, and is masked by that.
    /// </summary>
    internal static SpriteMask? Over(SpriteRenderer renderer)
    {
        int order = DrawnOrder(renderer);
        for (Node? scope = renderer.Node; scope is not null; scope = scope.Parent)
        {
            foreach (SpriteMask mask in Live)
            {
                if (mask.Holds(order) && mask.Node.IsWithin(scope))
                    return mask;
            }
        }
        return null;
    }

    static int DrawnOrder(SpriteRenderer renderer)
    {
        for (Node? node = renderer.Node; node is not null; node = node.Parent)
        {
            if (node is not RectNode && node.GetComponent<Armature>() is { } armature)
                return armature.SortingOrder;
        }
        return renderer.SortingOrder;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    bool Holds(int order) => Sprite is not null && order > BackSortingOrder && order <= FrontSortingOrder;
}
