namespace com.fernwick.apps.Bigmap;

/// <summary>The renderers and the trigger of a map object.</summary>
public abstract class MapUnitView(Node root)
{
    public Collider? TriggerCollider { get; } = root.GetComponent<Collider>();

    /// <summary>Draws from this order up, and returns the highest order used.</summary>
    public abstract int Reorder(int baseOrder);
}
