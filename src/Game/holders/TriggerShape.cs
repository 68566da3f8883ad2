namespace com.fernwick.apps.KivoInteract;

/// <summary>The colliders by which a holder is found. The default value has none.</summary>
public readonly struct TriggerShape
{
    readonly Collider[]? colliders;

    public TriggerShape(int triggerShapeId, Node nodeSearchRoot)
    {
        (TriggerShapeId, NodeSearchRoot) = (triggerShapeId, nodeSearchRoot);
        TriggerAreaCfg = DataManager.Instance.GetKivoTriggerAreaItemByID(triggerShapeId);
        colliders = TriggerAreaCfg?.polygonAreas.Select(nodeSearchRoot.Require<Collider>).ToArray();
    }

    public int TriggerShapeId { get; }

    public kivoTriggerAreaItem? TriggerAreaCfg { get; }

    /// <summary>The node under which the row's paths are looked up.</summary>
    public Node? NodeSearchRoot { get; }

    public IReadOnlyList<Collider> TriggerColliders => colliders ?? [];

    public bool IsHit(RaycastHit hit) => TriggerColliders.Contains(hit.Collider);

    public bool Covers(Vector3 world) =>
        TriggerColliders.Any(collider => collider.IsActiveAndEnabled && collider.Contains(world.XY()));
}
