/*
 * Reads a marked SVG shape into bounds, and into points where a box or circle will not do. Read
 * brings the shape into its node's space; upright rects go through Box, upright circles stay
 * circles unless they are surfaces, and the rest become polygons whose bounds enclose their
 * points.
 */
using System.Xml.Linq;

namespace Kivo.Tools.Drawings;

/// <summary>
/// A shape that says where something is, in its node's pixels with y up: a box, a circle, or the polygon of its points.
/// </summary>
public sealed record Mark(MarkKind Kind, Rect Bounds, Vector2[]? Points = null, bool IsCircle = false)
{
    const int EllipseCorners = 20;

    public static Mark Polygon(MarkKind kind, params Vector2[] points) => new(kind, Rect.Enclosing(points), points);

    /// <summary>A surface is always a polygon, since things land on its edges.</summary>
    public static Mark Box(MarkKind kind, Rect box) =>
        kind == MarkKind.Surface ? Polygon(kind, CornersOf(box)) : new Mark(kind, box);

    internal static Mark Read(XElement shape, Matrix3x2 toNode)
    {
        MarkKind kind = Enum.Parse<MarkKind>(shape.Get("class")!, ignoreCase: true);
        // Matrices apply from left to right: the shape's own coordinates are flipped to y up
        // first, then placed in the node.
        Matrix3x2 place = SvgSyntax.FlipY * toNode;
        var center = new Vector2(shape.Number("cx"), shape.Number("cy"));
        var radii = new Vector2(shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("r")));
        var box = new Rect(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
        // Without rotation or skew a box stays a box; otherwise its corners have to be moved one
        // by one.
        bool upright = place is { M12: 0, M21: 0 };
        Mark Outline(IEnumerable<Vector2> points) => Polygon(kind, [.. points.Select(point => Vector2.Transform(point, place))]);
        // A polygon with fewer than six numbers, or an odd count, falls through to the error.
        return shape.Name.LocalName switch
        {
            "rect" => upright ? Box(kind, box.Transform(place)) : Outline(CornersOf(box)),
            "circle" when upright && kind != MarkKind.Surface =>
                new Mark(kind, Rect.Around(center, 2 * radii).Transform(place), IsCircle: true),
            "circle" or "ellipse" => Outline(CornersOfEllipse(center, radii)),
            "polygon" when shape.Numbers("points") is { Length: >= 6 } numbers && numbers.Length % 2 == 0 =>
                Outline(numbers.Chunk(2).Select(pair => new Vector2(pair))),
            _ => throw shape.Place().Error("a mark is a rect, a circle, an ellipse or a polygon of three points or more"),
        };
    }

    /// <summary>
    /// Twenty corners lie 18 degrees apart, before the radii stretch them.
    /// </summary>
    static IEnumerable<Vector2> CornersOfEllipse(Vector2 center, Vector2 radii) =>
        Enumerable.Range(0, EllipseCorners).Select(i => center + radii * Vectors.FromHeading(360f * i / EllipseCorners));

    /// <summary>
    /// Goes round the box, so that neighbours in the array share an edge.
    /// </summary>
    static Vector2[] CornersOf(Rect box) => [box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)];
}
