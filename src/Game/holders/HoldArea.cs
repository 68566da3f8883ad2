namespace com.fernwick.apps.KivoInteract;

/// <summary>The ids of the ways in which a unit can be held, as the tables give them.</summary>
public static class HoldArea
{
    public const int None = -1;

    /// <summary>The unit snaps to one place.</summary>
    public const int Point = 0;

    /// <summary>The unit stays where it was let go.</summary>
    public const int Polygon = 2;

    public static string NodeName(int area) => area switch
    {
        Point => "point",
        Polygon => "polygon",
        _ => throw new MissingContentException($"there is no hold area {area}"),
    };
}
