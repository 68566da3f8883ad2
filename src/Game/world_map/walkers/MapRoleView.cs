/*
 * Stacks a walker's shadow and figure on the two sorting orders just above the base.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>A walker's figure and the shadow under it.</summary>
public abstract class MapRoleView(Node root) : MapUnitView(root)
{
    readonly Armature AnimRole = root.Require<Armature>("role");
    readonly SpriteRenderer spShadow = root.Require<SpriteRenderer>("shadow");

    /// <summary>
    /// Returns the highest order used: a base of 10 puts the shadow at 11 and the figure at 12, and
    /// returns 12.
    /// </summary>
    public override int Reorder(int baseOrder)
    {
        spShadow.SortingOrder = baseOrder + 1;
        return AnimRole.SortingOrder = baseOrder + 2;
    }
}
