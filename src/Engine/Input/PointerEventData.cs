namespace Kivo.Engine;

/// <summary>A moment of a touch on a panel, in screen pixels.</summary>
/// <param name="Finger">The mouse is finger 0.</param>
/// <param name="Position">Where the finger is.</param>
/// <param name="Delta">The movement in this step; at the beginning of a drag, all movement so far.</param>
/// <param name="PressPosition">Where the finger went down.</param>
/// <param name="Target">What it went down on.</param>
public readonly record struct PointerEventData(int Finger, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node Target);
