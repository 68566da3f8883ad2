/*
 * Makes the children of the "points" node the floor that the inherited dropper works with, and
 * reports its own holder type.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A basket whose bottom is not flat.</summary>
public sealed class KivoHolderAreaDropperMultiPoint(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderAreaDropper(unit, behaviourId, behaviourResId)
{
    public override EHolderType HolderType => EHolderType.MultiPointAreaDropper;

    protected override void InitNode() => Floor = Root.Child("points").Children;
}
