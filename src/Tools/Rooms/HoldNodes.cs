namespace Kivo.Tools.Rooms;

/// <summary>The nodes of a template for the two ways of holding: at a point, or anywhere in a polygon.</summary>
static class HoldNodes
{
    public const string Point = "point";
    public const string Polygon = "polygon";

    public static int IdOf(Yaml area) => area.Text switch
    {
        Point => HoldArea.Point,
        Polygon => HoldArea.Polygon,
        _ => throw area.Error($"an area is '{Point}' or '{Polygon}'"),
    };

    /// <summary>The node under which a template holds things that way.</summary>
    public static string PathIn(NodeData template, string area) => $"holdRoot/{area}/{NameIn(template, area)}";

    public static string NameIn(NodeData template, string area) =>
        template.Find($"holdRoot/{area}")?.Children.FirstOrDefault()?.Name ?? "";
}
