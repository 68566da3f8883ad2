/*
 * Declares the table of behaviour result kinds, each row giving a name and two type numbers.
 */
namespace RJExcelDataClass;

public sealed class kivoBResult : ConfigTable<kivoBResultItem>;

/// <summary>A kind of behaviour result.</summary>
public sealed class kivoBResultItem
{
    public int id;
    public string behaviourResName = "";
    public int resType;
    public int extensionType;
}
