/*
 * Declares the table of generator settings, whose rows hold a list of texture names and the node
 * to change.
 */
namespace RJExcelDataClass;

public sealed class kivoGenerateBehaviour : ConfigTable<kivoGenerateBehaviourItem>;

/// <summary>The settings of a generator.</summary>
public sealed class kivoGenerateBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public int behaviourId;
    public List<string> randomTexes = [];
    public string changeTexNode = "";
}
