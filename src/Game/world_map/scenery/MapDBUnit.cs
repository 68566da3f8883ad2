namespace com.fernwick.apps.Bigmap;

/// <summary>An animated decoration, such as a house or the windmill.</summary>
public sealed class MapDBUnit(Node root) : MapObject(root)
{
    protected override MapUnitView InitView() => new MapDBView(NodeRoot);
}
