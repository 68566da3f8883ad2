namespace com.fernwick.apps.KivoInteract;

/// <summary>The parts of a body on which something can be dropped. Where they overlap, the lowest takes it.</summary>
public enum EBodyColliderType
{
    Invalid = 0,
    Mouse = 1,
    LeftHand = 2,
    RightHand = 3,
    WholeBody = 4,
}
