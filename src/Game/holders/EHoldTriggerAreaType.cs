namespace com.fernwick.apps.KivoInteract;

/// <summary>A set of hold areas. The number of each bit is its <see cref="HoldArea"/> id.</summary>
[Flags]
public enum EHoldTriggerAreaType
{
    Invalid = 0,
    Point = 1 << HoldArea.Point,
    Polygon = 1 << HoldArea.Polygon,
}
