namespace com.fernwick.apps.Bigmap;

/// <summary>A tree, which shakes when bumped and may drop a gift.</summary>
public sealed class MapPlant(Node root) : MapObject(root)
{
    MapPlantView PlantView => (MapPlantView)View;

    protected override MapUnitView InitView() => new MapPlantView(NodeRoot);

    protected override void OnCollideWithPlayer() => PlantView.EnterTriggerState();
}
