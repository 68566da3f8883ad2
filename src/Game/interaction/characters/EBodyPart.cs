/*
 * Sorts body parts by kind: RoleArm reports Arm, and both heads report Head.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EBodyPart
{
    Invalid = 0,
    Arm = 1,
    Leg = 2,
    Body = 3,
    Head = 4,
}
