namespace RJExcelDataClass;

public sealed class kivoHeadwearOffset : ConfigTable<kivoHeadwearOffsetItem>;

/// <summary>Where a hat sits on one character. The id is the hat's asset id modulo 130000, plus the role id times 100.</summary>
public sealed class kivoHeadwearOffsetItem
{
    public int id;
    public string name = "";
    public string offset = "";
}
