namespace com.fernwick.apps.Bigmap;

/// <summary>The character that the child steers.</summary>
public sealed class MapEntityPlayer(Node root) : MapEntity(root)
{
    /// <summary>The circle that slides along solid things and meets whatever it touches.</summary>
    public Body Body => field ??= NodeRoot.Require<Body>();

    protected override MapUnitView InitView() => new MapPlayerView(NodeRoot);

    protected override void AddEvent()
    {
        base.AddEvent();
        Listeners.On<Vector3>(WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS, PlaceAt);
    }

    void PlaceAt(Vector3 position) => NodeRoot.LocalPosition = position;
}
