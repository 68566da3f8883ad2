namespace RJExcelDataClass;

public sealed class kivoCreateBResult : ConfigTable<kivoCreateBResultItem>;

/// <summary>The settings of a result that creates units.</summary>
public sealed class kivoCreateBResultItem
{
    public int id;
    public string bResultDesc = "";
    public int bResultTypeId;
    public List<int> createUnitIds = [];
    public List<int> createNums = [];
    public int targetUnitId;
}
