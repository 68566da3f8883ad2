/*
 * Declares the table of dropper settings, whose rows hold just a description and three integers,
 * with no lists.
 */
namespace RJExcelDataClass;

public sealed class kivoDropperBehaviour : ConfigTable<kivoDropperBehaviourItem>;

/// <summary>The settings of a dropper.</summary>
public sealed class kivoDropperBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public int behaviourId;
    public int relatedIntVal;
}
