namespace Kivo.Engine;

/// <summary>A touch that began on a panel. It goes to the nearest handlers on or above its target.</summary>
sealed class PanelTouch(int finger, Vector2 position, Node target) : Touch(finger, position)
{
    readonly Node? pressed = HandlerOf<IPointerHandler>(target);
    readonly Node? dragged = HandlerOf<IDragHandler>(target);

    public override void Begin() => Send<IPointerHandler>(pressed, static (h, e) => h.OnPointerDown(e));

    public override void End()
    {
        // A drag that something else took, such as a list being scrolled, is no tap on the button it began on.
        bool tapped = !(IsDragging && dragged is not null && dragged != pressed)
            && HandlerOf<IPointerHandler>(Canvas.TargetAt(Position)) == pressed;
        Send<IPointerHandler>(pressed, static (h, e) => h.OnPointerUp(e));
        if (tapped)
            Send<IPointerHandler>(pressed, static (h, e) => h.OnPointerClick(e));
        if (IsDragging)
            Send<IDragHandler>(dragged, static (h, e) => h.OnEndDrag(e));
    }

    protected override void BeginDrag(Vector2 delta) => Send<IDragHandler>(dragged, static (h, e) => h.OnBeginDrag(e), delta);

    protected override void Drag(Vector2 delta) => Send<IDragHandler>(dragged, static (h, e) => h.OnDrag(e), delta);

    static Node? HandlerOf<T>(Node? node) where T : class => (node?.GetComponentInParent<T>() as Component)?.Node;

    // A handler that was hidden meanwhile still hears the end of its touch, so that nothing stays pressed.
    void Send<T>(Node? node, Action<T, PointerEventData> message, Vector2 delta = default)
    {
        var data = new PointerEventData(Finger, Position, delta, PressPosition, target);
        for (int i = 0; node is { IsAlive: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { Enabled: true })
                message(handler, data);
        }
    }
}
