namespace com.fernwick.apps.Bigmap;

/// <summary>An entrance is only a trigger: its door is drawn with the house.</summary>
public sealed class MapHousePointView(Node root) : MapUnitView(root)
{
    public override int Reorder(int baseOrder) => 0;
}
