namespace RJExcelDataClass;

public sealed class foodCombine : ConfigTable<foodCombineItem>;

/// <summary>The dish that two foods make. The id is the food that is hit times 1000, plus the food put onto it.</summary>
public sealed class foodCombineItem
{
    public int id;
    public string name = "";
    public int combineFood;
    public int ifAddOn;
}
