/*
 * Ties the one valid kind to the class behind it.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EResDefaultType
{
    Invalid = 0,
    [KivoDescription(typeof(DefaultNothingBResult))] Nothing = 1,
}
