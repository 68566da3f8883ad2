/*
 * Draws a decoration with one armature, so the base order is also the highest used.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>The armature of a decoration.</summary>
public sealed class MapDBView(Node root) : MapUnitView(root)
{
    readonly Armature dbData = root.Require<Armature>();

    public override int Reorder(int baseOrder) => dbData.SortingOrder = baseOrder;
}
