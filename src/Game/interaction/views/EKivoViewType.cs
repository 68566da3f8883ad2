/*
 * Ties the assetType number of an asset row to the view class in the member's attribute.
 * AbsKivoView casts that number directly, so these values must stay equal to those in the
 * configuration.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EKivoViewType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoRoleView))] Role = 1,
    [KivoDescription(typeof(KivoClothesView))] Clothes = 2,
    [KivoDescription(typeof(KivoSpritesView))] Sprites = 3,
    [KivoDescription(typeof(KivoCustomView))] Custom = 4,
    [KivoDescription(typeof(DragonBonesView))] Dragonbones = 5,
    [KivoDescription(typeof(KivoNoHeadEmptyBodyFakeRoleView))] NoHeadEmptyRoleModel = 6,
    [KivoDescription(typeof(KivoHeadWearView))] HeadWear = 7,
    [KivoDescription(typeof(KivoEmptyHeadOnBodyRoleView))] NoBodyEmptyHeadRoleModel = 8,
    [KivoDescription(typeof(KivoCustomClothesView))] CustomClothes = 9,
}
