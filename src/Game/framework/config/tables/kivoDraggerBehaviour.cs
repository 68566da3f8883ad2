/*
 * Declares the table of dragger settings, whose rows name a collider node, give an animator type
 * and carry spare integers singly and in a list.
 */
namespace RJExcelDataClass;

public sealed class kivoDraggerBehaviour : ConfigTable<kivoDraggerBehaviourItem>;

/// <summary>The settings of a dragger.</summary>
public sealed class kivoDraggerBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public int behaviourId;
    public string DragColliderNode = "";
    public int DraggerAnimatorType;
    public int relatedIntVal;
    public List<int> relatedIntVals = [];
}
