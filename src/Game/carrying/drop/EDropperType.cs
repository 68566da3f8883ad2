namespace com.fernwick.apps.KivoInteract;

/// <summary>The droppers: the MM of a behaviour id 1MMnn.</summary>
public enum EDropperType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoDropperRole))] Role = 1,
    [KivoDescription(typeof(KivoDropperClothes))] RoleClothes = 2,
    [KivoDescription(typeof(KivoDropperNormal))] Normal = 3,
    [KivoDescription(typeof(KivoDropperBalloon))] Balloon = 4,
    [KivoDescription(typeof(KivoDropperHeadwear))] RoleHeadwear = 5,
}
