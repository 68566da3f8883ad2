namespace RJExcelDataClass;

public sealed class kivoEatableBehaviour : ConfigTable<kivoEatableBehaviourItem>;

/// <summary>The settings of something that can be eaten.</summary>
public sealed class kivoEatableBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public int eatTypeId;
    public int relatedIntVal;
}
