namespace RJExcelDataClass;

public sealed class kivoDropperCatcherBehaviour : ConfigTable<kivoDropperCatcherBehaviourItem>;

/// <summary>The settings of a surface that catches what falls.</summary>
public sealed class kivoDropperCatcherBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public int behaviourId;
    public string dropperHolderArea = "";
    public int maxContainedNum;
}
