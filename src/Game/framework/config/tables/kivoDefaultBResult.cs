namespace RJExcelDataClass;

public sealed class kivoDefaultBResult : ConfigTable<kivoDefaultBResultItem>;

/// <summary>The settings of the result that does nothing.</summary>
public sealed class kivoDefaultBResultItem
{
    public int id;
    public string bResultDesc = "";
    public int bResultTypeId;
}
