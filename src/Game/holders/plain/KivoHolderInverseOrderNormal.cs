namespace com.fernwick.apps.KivoInteract;

/// <summary>A holder on which what is higher up is drawn in front, as in a pile.</summary>
public sealed class KivoHolderInverseOrderNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderNormal(unit, behaviourId, behaviourResId)
{
    protected override List<IKivoUnit> GetOrderedPlacers() =>
        [.. ContainedUnits.Values.OrderBy(held => held.TrsSortRoot.Position.Y)];
}
