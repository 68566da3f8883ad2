/*
 * Declares the table of constants, whose rows carry a number and a text side by side.
 */
namespace RJExcelDataClass;

public sealed class constant : ConfigTable<constantItem>;

/// <summary>A named constant.</summary>
public sealed class constantItem
{
    public int id;
    public string desc = "";
    public int intVal;
    public string strVal = "";
}
