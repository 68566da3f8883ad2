namespace com.fernwick.apps.Bigmap;

/// <summary>A tuft that rustles when the player walks through it.</summary>
public sealed class MapGrass(Node root) : MapObject(root)
{
    MapGrassView GrassView => (MapGrassView)View;

    protected override MapUnitView InitView() => new MapGrassView(NodeRoot);

    protected override void OnCollideWithPlayer() => GrassView.EnterTriggerState();
}
