/*
 * Declares the table of placer settings, whose rows hold area types and four flags for the sort of
 * thing placed.
 */
namespace RJExcelDataClass;

public sealed class kivoPlacerBehaviour : ConfigTable<kivoPlacerBehaviourItem>;

/// <summary>The settings of a placer.</summary>
public sealed class kivoPlacerBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public int behaviourId;
    public List<int> holdAreaType = [];
    /// <summary>
    /// The flags are integers, and 0 unless filled in.
    /// </summary>
    public int ifClothes;
    public int ifHeadwear;
    public int ifHandheld;
    public int ifEatable;
    public int relatedIntVal;
}
