namespace Kivo.Engine;

/// <summary>A component that takes drags that begin on its node or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData eventData);

    void OnDrag(PointerEventData eventData);

    void OnEndDrag(PointerEventData eventData);
}
