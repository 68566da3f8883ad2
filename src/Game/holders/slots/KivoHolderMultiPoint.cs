namespace com.fernwick.apps.KivoInteract;

/// <summary>A shelf or a stove with fixed spots. Its capacity should be their number; any more units share the first.</summary>
public class KivoHolderMultiPoint(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderPointSlots(unit, behaviourId, behaviourResId)
{
    public override EHolderType HolderType => EHolderType.MultiPointHolder;
}
