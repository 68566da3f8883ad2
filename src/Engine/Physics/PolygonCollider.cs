namespace Kivo.Engine;

/// <summary>Any closed outline, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set; } = [];

    private protected override Rect LocalBounds => Rect.Enclosing(Points);

    /// <summary>The even-odd test, with a ray going down. Points on the top and right edges are inside.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; corners.Length >= 3 && i < corners.Length; j = i++)
        {
            Vector2 a = corners[i], b = corners[j];
            if (point.X > a.X != point.X > b.X && point.Y > a.Y + (point.X - a.X) / (b.X - a.X) * (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    private protected override bool ContainsLocal(Vector2 point) => Encloses(Points, point);

    private protected override Vector2 NearestLocal(Vector2 point) => NearestOnOutline(Points, point);
}
