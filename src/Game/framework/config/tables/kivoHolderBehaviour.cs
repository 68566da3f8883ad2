/*
 * Declares the table of holder settings, whose rows describe what may be held, the area and size
 * of the holder, its open state and its starting contents.
 */
namespace RJExcelDataClass;

public sealed class kivoHolderBehaviour : ConfigTable<kivoHolderBehaviourItem>;

/// <summary>The settings of a holder.</summary>
public sealed class kivoHolderBehaviourItem
{
    public int id;
    public string behaviourDesc = "";
    public List<int> holdAreaType = [];
    public int behaviourId;
    public string holderSize = "";
    public int relatedIntVal;
    public int TriggerAreaId;
    public List<string> openStatCollider = [];
    public int defaultOpenState;
    public int statAnimType;
    public List<string> animateParams = [];
    /// <summary>
    /// These ids are strings while InvalidUnitIds holds integers, so comparing the two lists needs
    /// a conversion.
    /// </summary>
    public List<string> validUnitIds = [];
    public int kivoRoleId;
    public string fakeRoleDropOffset = "";
    public List<int> InvalidUnitIds = [];
    public string scaleRatio = "";
    public List<string> defaultHoldedPlacers = [];
    public int containedNum;
    public string pointRoot = "";
    public string polygonRoot = "";
    public List<string> relatedStrVals = [];
}
