/*
 * Gives XElement short accessors for attributes, numbers, source places and transforms. Missing
 * attributes yield null, an empty array or a default instead of an exception, so callers decide
 * what is required. Place relies on an annotation that SvgLibrary sets on reading and Shell passes
 * on to copies.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kivo.Tools.Drawings;

/// <summary>Reads the attributes of SVG elements.</summary>
static partial class SvgSyntax
{
    /// <summary>Between SVG's y, which grows downwards, and the game's.</summary>
    public static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>
    /// Null at run time for an element that was neither annotated on reading nor made by Shell.
    /// </summary>
    public static SourcePlace Place(this XElement element) => element.Annotation<SourcePlace>()!;

    public static string? Get(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static bool Has(this XElement element, string attribute) => element.Attribute(attribute) is not null;

    public static string[] Words(this XElement element, string attribute) =>
        element.Get(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static float[] Numbers(this XElement element, string attribute) => Numbers(element.Get(attribute) ?? "");

    /// <summary>
    /// Takes the first number and ignores what follows, so "12px" gives 12; text without a number
    /// counts as missing.
    /// </summary>
    public static float Number(this XElement element, string attribute, float missing = 0) =>
        element.Numbers(attribute) is [var number, ..] ? number : missing;

    /// <summary>A copy of an element without its children.</summary>
    public static XElement Shell(this XElement element, string? name = null)
    {
        // Attributes that already have a parent are cloned, so changing the shell leaves the
        // source alone. Annotations are not, hence the next step.
        var shell = new XElement(name ?? element.Name, element.Attributes());
        shell.AddAnnotation(element.Place());
        return shell;
    }

    public static XElement Without(this XElement element, Func<string, bool> isDropped)
    {
        // Changes the element itself, so it belongs on copies. Remove lists the matches before
        // deleting them.
        element.Attributes().Where(attribute => isDropped(attribute.Name.LocalName)).Remove();
        return element;
    }

    /// <summary>The element's transform, for points with y up.</summary>
    public static Matrix3x2 Transform(this XElement element)
    {
        Matrix3x2 total = Matrix3x2.Identity;
        foreach (Match step in TransformStep().Matches(element.Get("transform") ?? ""))
        {
            // Each new step is multiplied in front, so the last one written acts first:
            // "translate(10 0) scale(2)" takes (1, 0) to (2, 0) and then (12, 0).
            total = (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
                ("rotate", [var degrees, var x, var y]) =>
                    Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw element.Place().Error($"a node or mark cannot be placed by '{step.Value}'"),
            } * total;
        }
        // Points are flipped to y down, transformed and flipped back: translate(0 5) moves them by
        // -5 in y, and rotations change direction.
        return FlipY * total * FlipY;
    }

    static float[] Numbers(string text) => [.. NumberPattern().Matches(text).Select(match => float.Parse(match.Value))];

    /// <summary>
    /// The decimal form is tried first, or "1.5" would read as 1 and .5. Separators are optional:
    /// "10-5" gives 10 and -5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d*\.\d+|\d+)(e[-+]?\d+)?")]
    private static partial Regex NumberPattern();

    /// <summary>
    /// Group 1 is the step's name and group 2 its arguments, still as text.
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
