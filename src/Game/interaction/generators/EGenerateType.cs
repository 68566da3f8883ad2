/*
 * Maps the member digits of a generating behaviour's id to its class.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EGenerateType
{
    Invalid = 0,
    [KivoDescription(typeof(GenerateRandomTex))] Generate_With_Random_Tex = 1,
}
