/*
 * Pairs the usable room type with its class; Invalid has none.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EKivoSceneType
{
    Invalid = 0,
    [KivoDescription(typeof(NormalKivoScene))] Normal = 1,
}
