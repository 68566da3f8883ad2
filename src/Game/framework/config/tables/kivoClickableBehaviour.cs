/*
 * Declares the table of settings for tappable behaviours, whose rows hold animation names, node
 * settings, a sound number and a starting state.
 */
namespace RJExcelDataClass;

public sealed class kivoClickableBehaviour : ConfigTable<kivoClickableBehaviourItem>;

/// <summary>The settings of a behaviour that answers taps.</summary>
public sealed class kivoClickableBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public int behaviourId;
    public string defaultAnim = "";
    public string clickAnim = "";
    public string showHideSpName = "";
    public string changeRoot = "";
    public List<int> defaultShowNodeIndex = [];
    public int playAudioId;
    /// <summary>
    /// Separate from relatedIntVals: filling one leaves the other at its default of 0 or an empty
    /// list.
    /// </summary>
    public int relatedIntVal;
    public int defaultState;
    public string relatedStrVal = "";
    public List<int> relatedIntVals = [];
}
