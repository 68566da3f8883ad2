namespace com.fernwick.apps.Bigmap;

/// <summary>One thing on the map: it wraps a node, is drawn by its height and may answer the player's touch.</summary>
public abstract class MapObject : IDisposable
{
    protected MapObject(Node root)
    {
        NodeRoot = root;
        View = InitView();
        AddEvent();
    }

    public MapIndex Index { get; } = MapIndex.Next();

    public Node NodeRoot { get; }

    public MapUnitView View { get; }

    public MapOrder mapOrder { get; private set; }

    /// <summary>The listeners and routines that end with this object.</summary>
    protected Subscriptions Listeners { get; } = new();

    public virtual void Reorder(int baseOrder) =>
        mapOrder = new MapOrder(baseOrder + 1, View.Reorder(baseOrder + BigmapManager.MAPUNIT_START_ORDER));

    public virtual void Dispose() => RemoveEvent();

    protected abstract MapUnitView InitView();

    protected virtual void AddEvent() => Listeners.On<MapIndex>(WBEGameEvent.MAP_PLAYER_COLLIDE_OTHER_OBJ, OnPlayerContact);

    protected virtual void RemoveEvent() => Listeners.Dispose();

    protected virtual void OnCollideWithPlayer()
    {
    }

    void OnPlayerContact(MapIndex touched)
    {
        if (touched == Index)
            OnCollideWithPlayer();
    }
}
