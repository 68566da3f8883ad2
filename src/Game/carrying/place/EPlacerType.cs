/*
 * Ties the MM digits of a placer's behaviour id to a class; KivoPlacerDecoratorBase.PlacerType
 * casts them to this enum, so 500601 gives Normal and renumbering would break existing ids.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The placers: the MM of a behaviour id 5MMnn.</summary>
public enum EPlacerType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoPlacerRole))] RolePlacer = 1,
    [KivoDescription(typeof(KivoPlacerRoleRelated))] RoleRelatedPlacer = 2,
    [KivoDescription(typeof(KivoPlacerClothesNew))] RoleClothes = 3,
    [KivoDescription(typeof(KivoPlacerHeadwearNew))] RoleHeadWear = 4,
    [KivoDescription(typeof(KivoPlacerRoleHandheld))] RoleHandable = 5,
    [KivoDescription(typeof(KivoPlacerNormal))] Normal = 6,
    /// <summary>
    /// Its class derives from RoleRelatedPlacer's, so changes there reach balloons too.
    /// </summary>
    [KivoDescription(typeof(KivoPlacerBalloon))] Balloon = 7,
    [KivoDescription(typeof(KivoPlacerKivoFood))] KivoFood = 8,
}
