namespace Kivo.Engine;

/// <summary>One finger from going down to coming up.</summary>
abstract class Touch(int finger, Vector2 pressPosition)
{
    /// <summary>How far, in screen pixels, a finger moves before it drags.</summary>
    const float DragThreshold = 10;

    Vector2 delivered = pressPosition;

    public int Finger => finger;

    public Vector2 PressPosition { get; } = pressPosition;

    public Vector2 Position { get; set; } = pressPosition;

    protected bool IsDragging { get; private set; }

    public abstract void Begin();

    public abstract void End();

    public void Step()
    {
        Vector2 delta = Position - delivered;
        if (!IsDragging && delta.Length() < DragThreshold)
            return;
        delivered = Position;
        if (!IsDragging)
        {
            IsDragging = true;
            BeginDrag(delta);
        }
        Drag(delta);
    }

    /// <summary>Delivers the movement that came in the same step as the lifting.</summary>
    public void CatchUp()
    {
        if (Position != delivered)
            Step();
    }

    protected abstract void BeginDrag(Vector2 delta);

    protected abstract void Drag(Vector2 delta);
}
