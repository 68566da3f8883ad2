namespace RJExcelDataClass;

public sealed class bagUnit : ConfigTable<bagUnitItem>;

/// <summary>An item that can be found on the map and kept in the bag.</summary>
public sealed class bagUnitItem
{
    public int id;
    public string name = "";
    public int itemType;
    public int nameId;
    public int descId;
    public string icon = "";
    public int maxPossessedNum;
}
