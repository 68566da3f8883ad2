/*
 * Adds only the Normal type to AbsKivoUnit, which gets all three constructor arguments unchanged.
 */
namespace com.fernwick.apps.KivoInteract;

public sealed class NormalKivoUnit(KivoIndex index, kivoUnitItem unitCfg, IKivoScene? unitInScene)
    : AbsKivoUnit(index, unitCfg, unitInScene)
{
    public override EKivoUnitType UnitType => EKivoUnitType.Normal;
}
