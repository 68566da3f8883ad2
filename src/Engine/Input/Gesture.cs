namespace Kivo.Engine;

/// <summary>A moment of a touch in the scene.</summary>
/// <param name="Finger">The mouse is finger 0.</param>
/// <param name="Position">In screen pixels. A drag or swipe starts at the place where the finger went down.</param>
/// <param name="Delta">The movement in this step.</param>
/// <param name="PickedObject">What was under the finger when it went down.</param>
public readonly record struct Gesture(int Finger, Vector2 Position, Vector2 Delta, Node? PickedObject);
