namespace com.fernwick.apps.Bigmap;

/// <summary>A still prop that walkers pass before and behind.</summary>
public sealed class MapSpriteUnit(Node root) : MapObject(root)
{
    protected override MapUnitView InitView() => new MapSpriteView(NodeRoot);
}
