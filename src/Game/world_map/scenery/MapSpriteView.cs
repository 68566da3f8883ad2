namespace com.fernwick.apps.Bigmap;

/// <summary>The sprite of a still prop.</summary>
public sealed class MapSpriteView(Node root) : MapUnitView(root)
{
    readonly SpriteRenderer spTarget = root.Require<SpriteRenderer>();

    public override int Reorder(int baseOrder) => spTarget.SortingOrder = baseOrder;
}
