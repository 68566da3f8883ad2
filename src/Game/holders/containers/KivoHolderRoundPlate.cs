/*
 * Takes what the base holder would accept, but only if it is a role-related placer marked as
 * eatable.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A serving plate, which takes nothing but food.</summary>
public sealed class KivoHolderRoundPlate(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    /// <summary>
    /// The base check comes first because it also fills validShapeId.
    /// </summary>
    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && placer is KivoPlacerRoleRelated { ifEatable: true };
}
