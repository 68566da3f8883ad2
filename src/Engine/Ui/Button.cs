/*
 * Passes each pointer click on as a Clicked event without data.
 */
namespace Kivo.Engine;

public sealed class Button : Component, IPointerHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEventData eventData) => Clicked?.Invoke();
}
