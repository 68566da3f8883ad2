/*
 * Ties the usable unit type to its class; Invalid has none.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EKivoUnitType
{
    Invalid = 0,
    [KivoDescription(typeof(NormalKivoUnit))] Normal = 1,
}
