/*
 * Links the removing kind to its class; Invalid has none.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EResDisposeType
{
    Invalid = 0,
    [KivoDescription(typeof(DisposeNUnitsBResult))] Dispose_N_Units = 1,
}
