/*
 * Draws a disc at each point and a bar back to the point before, so the discs round off the ends
 * and joints, and a single point shows as a dot.
 */
namespace Kivo.Engine;

/// <summary>A round-ended line through points in its node's space.</summary>
public sealed class LineGraphic : Graphic
{
    public LineGraphic() => RaycastTarget = false;

    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 8;

    internal override void Draw(in Pen pen)
    {
        Pen ink = pen.Tinted(Color * Tint);
        for (int i = 0; i < Points.Count; i++)
        {
            ink.Draw(Sprite.Disc, Sprite.Disc.Frame.MapTo(Rect.Around(Points[i], new Vector2(Width))) * Node.LocalToWorld);
            if (i == 0)
                continue;
            Vector2 stroke = Points[i] - Points[i - 1];
            float angle = MathF.Atan2(stroke.Y, stroke.X);
            // The bar starts at the origin along x, so it must be turned before it is moved. From
            // (0, 0) to (3, 4) it is 5 long.
            Matrix3x2 along = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(Points[i - 1]);
            ink.Fill(new Rect(0, -Width / 2, stroke.Length(), Width), along * Node.LocalToWorld);
        }
    }
}
