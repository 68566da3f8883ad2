/*
 * Declares the table of units, whose rows join one asset number to lists of behaviours and
 * results, with placement and sorting settings.
 */
namespace RJExcelDataClass;

public sealed class kivoUnit : ConfigTable<kivoUnitItem>;

/// <summary>Anything that can exist in a room.</summary>
public sealed class kivoUnitItem
{
    public int id;
    public string unitName = "";
    public int unitType;
    public List<int> behaviourID = [];
    public List<int> behaviourResId = [];
    public int unitAssetID;
    /// <summary>
    /// Position, rotation and scale are texts, so code must parse them before using them as
    /// numbers.
    /// </summary>
    public string unitPos = "";
    public string unitRotate = "";
    public string unitScale = "";
    public int defaultSortOrder;
    public int specificOrderMethod;
    public int isSyncWithCameraMove;
    public List<string> syncTriggers = [];
}
