/*
 * Ties each creating kind but Invalid to its result class.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EResCreateType
{
    Invalid = 0,
    [KivoDescription(typeof(CreateNUnitsBResult))] Create_N_Units = 1,
    [KivoDescription(typeof(CreateRuledByUnit))] Create_by_Unit = 2,
}
