namespace Kivo.Engine;

/// <summary>
/// Lets its content be dragged within its rectangle. The content coasts when let go and springs back from beyond its ends.
/// </summary>
public class ScrollView : Component, IDragHandler
{
    const float Friction = 0.967f;
    const float Spring = 0.2f;
    const float Stretch = 0.35f;

    Vector2 velocity;
    int? finger;

    public RectNode Content { get; set; } = null!;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    /// <summary>Whether the content is cut off at the view's edges.</summary>
    public bool Clip { get; set; } = true;

    protected RectNode View => (RectNode)Node;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnBeginDrag(PointerEventData eventData) => (finger, velocity) = (eventData.Finger, Vector2.Zero);

    public void OnDrag(PointerEventData eventData)
    {
        if (finger != eventData.Finger)
            return;
        Vector2 move = Axes * (LocalPoint(eventData.Position) - LocalPoint(eventData.Position - eventData.Delta));
        velocity = Vector2.Lerp(velocity, move, 0.4f);
        Content.AnchoredPosition += Vector2.Dot(move, WayBack()) < 0 ? move * Stretch : move;
    }

    /// <summary>Lets go of the content without a coast, as if the finger on it had been still.</summary>
    public void Stop() => (finger, velocity) = (null, Vector2.Zero);

    public void OnEndDrag(PointerEventData eventData)
    {
        if (finger == eventData.Finger)
            finger = null;
    }

    protected override void Awake() => View.ClipsChildren = Clip;

    protected internal override void LateUpdate()
    {
        // A drag that was passed on by another handler may never be ended.
        if (finger is { } held && Input.IsDown(held))
            return;
        finger = null;
        Vector2 back = WayBack();
        velocity *= velocity.LengthSquared() < 0.01f ? 0 : back == Vector2.Zero ? Friction : 0.5f;
        Vector2 move = velocity + (back.Length() < 0.5f ? back : back * Spring);
        if (move != Vector2.Zero)
            Content.AnchoredPosition += move;
    }

    Vector2 LocalPoint(Vector2 screen) => View.ToLocal(View.ScreenToWorld(screen));

    /// <summary>
    /// The move that brings the content back within its ends. Content smaller than the view rests where its pivot says.
    /// </summary>
    Vector2 WayBack()
    {
        Vector2 lowest = Content.LocalPosition.XY() + Content.Rect.Min - View.Rect.Min;
        Vector2 spare = View.Size - Content.Size, rest = Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        return Axes * (Vector2.Clamp(lowest, Vector2.Min(spare, Vector2.Zero) + rest, rest) - lowest);
    }
}
