/*
 * Maps the member digits of a clickable behaviour's id to its class.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EClickableType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoClickableDoorStateBroadcast))] Change_Door_State_And_Broadcast = 1,
}
