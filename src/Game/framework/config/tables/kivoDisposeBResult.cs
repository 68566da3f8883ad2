namespace RJExcelDataClass;

public sealed class kivoDisposeBResult : ConfigTable<kivoDisposeBResultItem>;

/// <summary>The settings of a result that removes units.</summary>
public sealed class kivoDisposeBResultItem
{
    public int id;
    public string bResultDesc = "";
    public int bResultTypeId;
    public List<int> disposeUnitIds = [];
    public List<int> disposeNums = [];
}
