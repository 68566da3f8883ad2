namespace Kivo.Engine;

/// <summary>A track along which a handle follows the finger, from 0 at the left or bottom to 1 at the other end.</summary>
public class Slider : Component, IPointerHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    /// <summary>A child of the track, with its pivot in the middle.</summary>
    public RectNode? Handle { get; set; }

    public bool Vertical { get; set; }

    public float Value
    {
        get;
        set
        {
            if (field != Mathf.Clamp01(value))
            {
                field = Mathf.Clamp01(value);
                ValueChanged?.Invoke(field);
            }
        }
    }

    private protected RectNode Track => (RectNode)Node;

    private protected Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>How far the handle can move without leaving the track.</summary>
    float Travel => Vector2.Dot(Axis, Track.Size - (Handle?.Size ?? Vector2.Zero));

    public void OnPointerDown(PointerEventData eventData) => Follow(eventData);

    public void OnPointerClick(PointerEventData eventData) => Follow(eventData);

    public void OnBeginDrag(PointerEventData eventData) => Follow(eventData);

    public void OnDrag(PointerEventData eventData) => Follow(eventData);

    public void OnEndDrag(PointerEventData eventData) => Follow(eventData);

    protected internal override void LateUpdate() =>
        Handle?.LocalPosition = (Track.Rect.Center + Axis * (Value - 0.5f) * Travel).WithZ(0);

    void Follow(PointerEventData eventData)
    {
        Vector2 fromMiddle = Track.ToLocal(Track.ScreenToWorld(eventData.Position)) - Track.Rect.Center;
        if (Travel > 0)
            Value = 0.5f + Vector2.Dot(Axis, fromMiddle) / Travel;
    }
}
