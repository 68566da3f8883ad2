namespace RJExcelDataClass;

public sealed class kivoTriggerArea : ConfigTable<kivoTriggerAreaItem>;

/// <summary>The colliders that make up a holder's trigger area.</summary>
public sealed class kivoTriggerAreaItem
{
    public int id;
    public string desc = "";
    public List<string> polygonAreas = [];
}
