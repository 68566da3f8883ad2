/*
 * Gives a collider the shape of a circle centred on its offset.
 */
namespace Kivo.Engine;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    private protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;

    /// <summary>
    /// A point at the exact centre has heading 0, giving (Radius, 0).
    /// </summary>
    private protected override Vector2 NearestLocal(Vector2 point) => Vectors.FromHeading(point.Heading()) * Radius;
}
