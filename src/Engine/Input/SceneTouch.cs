namespace Kivo.Engine;

/// <summary>A touch that reaches the scene, as <see cref="Gestures"/>.</summary>
sealed class SceneTouch(int finger, Vector2 position) : Touch(finger, position)
{
    readonly Node? picked = Gestures.Pick(position);

    public override void Begin() => Raise(Gestures.Moment.Down, Position);

    public override void End()
    {
        if (IsDragging)
            Raise(Gestures.Moment.MoveEnd, Position);
        Raise(Gestures.Moment.Up, Position);
    }

    // Starting where the finger went down keeps a thing under the very spot by which it was taken, however fast the finger is.
    protected override void BeginDrag(Vector2 delta) => Raise(Gestures.Moment.MoveStart, PressPosition);

    protected override void Drag(Vector2 delta) => Raise(Gestures.Moment.Move, Position, delta);

    void Raise(Gestures.Moment moment, Vector2 at, Vector2 delta = default) =>
        Gestures.Raise(moment, new Gesture(Finger, at, delta, picked));
}
