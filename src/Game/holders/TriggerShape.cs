namespace com.fernwick.apps.KivoInteract;

/// <summary>The colliders by which a holder is found. The default value has none.</summary>
public readonly struct TriggerShape(int triggerShapeId, Node nodeSearchRoot)
{
    readonly Collider[]? colliders = DataManager.Instance.GetKivoTriggerAreaItemByID(triggerShapeId)
        ?.polygonAreas.Select(nodeSearchRoot.Require<Collider>).ToArray();

    public IReadOnlyList<Collider> TriggerColliders => colliders ?? [];

    public bool IsHit(RaycastHit hit) => TriggerColliders.Contains(hit.Collider);

    public bool Covers(Vector3 world) =>
        TriggerColliders.Any(collider => collider.IsActiveAndEnabled && collider.Contains(world.XY()));
}
