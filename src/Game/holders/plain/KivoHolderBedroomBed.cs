/*
 * Lays a character down once the base holder has attached it, and lets its body sway again when it
 * is taken off. Things without a body are simply held.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A bed: a character on it falls asleep.</summary>
public sealed class KivoHolderBedroomBed(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        // A null root means that nothing was attached, so the body is left as it was.
        if (holdRoot is not null && KivoHolderRoleNew.BodyOf(placer) is { } body)
        {
            body.Relax(sway: false);
            body.SetAsLyingState();
        }
        return holdRoot;
    }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        KivoHolderRoleNew.BodyOf(placer)?.Relax(sway: true);
    }
}
