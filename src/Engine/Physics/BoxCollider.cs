/*
 * Gives a collider the shape of a rectangle centred on its offset.
 */
namespace Kivo.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    private protected override bool ContainsLocal(Vector2 point) => LocalBounds.Contains(point);

    private protected override Vector2 NearestLocal(Vector2 point)
    {
        Vector2 half = Size / 2;
        // The corners go round in order, so each neighbouring pair is a side, not a diagonal.
        return NearestOnOutline([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], point);
    }
}
