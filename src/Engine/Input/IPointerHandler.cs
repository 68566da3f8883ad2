namespace Kivo.Engine;

/// <summary>A component that takes presses on its node and on all below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEventData eventData)
    {
    }

    void OnPointerUp(PointerEventData eventData)
    {
    }

    void OnPointerClick(PointerEventData eventData);
}
