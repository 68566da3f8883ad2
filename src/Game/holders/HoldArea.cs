namespace com.fernwick.apps.KivoInteract;

/// <summary>The ids of the ways in which a unit can be held, as the tables give them.</summary>
public static class HoldArea
{
    public const int None = -1;

    /// <summary>The unit snaps to one place.</summary>
    public const int Point = 0;

    /// <summary>The unit stays where it was let go.</summary>
    public const int Polygon = 2;

    const string POINT_HOLD_NODE = "point";
    const string POLYGON_HOLD_NODE = "polygon";

    static readonly Dictionary<EHoldTriggerAreaType, string> RootNameDict = new()
    {
        [EHoldTriggerAreaType.Point] = POINT_HOLD_NODE,
        [EHoldTriggerAreaType.Polygon] = POLYGON_HOLD_NODE,
    };

    public static EHoldTriggerAreaType TypeOf(int area) => (EHoldTriggerAreaType)(1 << area);

    /// <summary>The node that stands for a hold area, in holders and in placers alike.</summary>
    public static string NodeName(int area) =>
        RootNameDict.GetValueOrDefault(TypeOf(area)) ?? throw new MissingContentException($"there is no hold area {area}");
}
