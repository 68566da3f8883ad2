namespace com.fernwick.apps.KivoInteract;

/// <summary>The parts of a body that an outfit has a picture for.</summary>
public enum EBodyClothesType
{
    Invalid = 0,
    MainBody = 1,
    LeftArm = 2,
    RightArm = 3,
    LeftLeg = 4,
    RightLeg = 5,
}
