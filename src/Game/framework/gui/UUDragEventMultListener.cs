namespace com.fernwick.apps.Panels;

/// <summary>Hands the drags on a panel's node to callbacks, and passes them on to the targets behind it.</summary>
public sealed class UUDragEventMultListener : Component, IDragHandler
{
    public Action<Node, PointerEventData>? OnBeginDragWithData, OnDragWithData, OnEndDragWithData;

    /// <summary>Through how many targets a drag goes, this one included; below 1, through any number.</summary>
    public int layerNum { get; set; }

    public static UUDragEventMultListener Get(Node go, int num) =>
        go.GetComponent<UUDragEventMultListener>() ?? go.Add(new UUDragEventMultListener { layerNum = num });

    public void OnBeginDrag(PointerEventData eventData) =>
        Handle(OnBeginDragWithData, eventData, static (h, e) => h.OnBeginDrag(e));

    public void OnDrag(PointerEventData eventData) => Handle(OnDragWithData, eventData, static (h, e) => h.OnDrag(e));

    public void OnEndDrag(PointerEventData eventData) => Handle(OnEndDragWithData, eventData, static (h, e) => h.OnEndDrag(e));

    void Handle(
        Action<Node, PointerEventData>? callback, PointerEventData eventData, Action<IDragHandler, PointerEventData> passOn)
    {
        callback?.Invoke(Node, eventData);
        // Only the listener that was touched passes a drag on, so that two never hand it back and forth.
        if (callback is null || eventData.Target.GetComponentInParent<IDragHandler>() != this)
            return;
        foreach (Node hit in UUIEventMultListener.TargetsBehind(eventData, layerNum))
        {
            if (hit.GetComponent<IDragHandler>() is { } handler && handler != this)
                passOn(handler, eventData);
        }
    }
}
