/*
 * Declares the table of settings for gadgets' own behaviours, with single values and lists for
 * whatever the gadget needs.
 */
namespace RJExcelDataClass;

public sealed class kivoCustomBehaviour : ConfigTable<kivoCustomBehaviourItem>;

/// <summary>The settings of a gadget's own behaviour.</summary>
public sealed class kivoCustomBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    /// <summary>
    /// This row has a custom type number where other settings rows have behaviourId.
    /// </summary>
    public int customTypeId;
    public int wardrobeContainerRatio;
    public int targetSceneId;
    public int relatedIntVal;
    public List<int> relatedIntVals = [];
    public List<string> relatedStrVals = [];
}
