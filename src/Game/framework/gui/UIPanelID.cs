/*
 * Ties panel ids to what GUIModule needs to load a panel and place it on the stack: the attributes
 * give the class and the rank. Member names count too, since asset names are built from them, as
 * "UIBag.prefab" is from Bag; only Init has a fixed path. Renaming a member therefore needs a
 * matching asset.
 */
namespace com.fernwick.apps.Panels;

/// <summary>The panels, each with its class and its priority on the stack.</summary>
public enum UIPanelID
{
    /// <summary>
    /// Also stands for the top of an empty stack. Its low rank ends the loop in ShowPanel that
    /// closes higher panels; ranked above the new panel, it would keep that loop running for ever.
    /// </summary>
    [UIPanelPrior(UIPanelPriorType.HideAll)]
    Invalid = 0,

    [UIPanelInfo(typeof(UIKivoInteract)), UIPanelPrior(UIPanelPriorType.Normal)]
    KivoInteract = 1,

    [UIPanelInfo(typeof(UIBigmap)), UIPanelPrior(UIPanelPriorType.HideAll)]
    Bigmap = 2,

    [UIPanelInfo(typeof(UIBag)), UIPanelPrior(UIPanelPriorType.PopUp)]
    Bag = 3,

    [UIPanelInfo(typeof(UIBagItemInfo)), UIPanelPrior(UIPanelPriorType.PopUp)]
    BagItemInfo = 4,

    [UIPanelInfo(typeof(UIMinimap)), UIPanelPrior(UIPanelPriorType.PopUp)]
    Minimap = 5,

    [UIPanelInfo(typeof(UIDialogue)), UIPanelPrior(UIPanelPriorType.PopUp)]
    Dialogue = 6,

    [UIPanelInfo(typeof(UIGift)), UIPanelPrior(UIPanelPriorType.PopUp)]
    Gift = 7,

    [UIPanelInfo(typeof(UIHouseDialogue)), UIPanelPrior(UIPanelPriorType.PopUp)]
    HouseDialogue = 8,

    [UIPanelInfo(typeof(UIPotTips)), UIPanelPrior(UIPanelPriorType.PopUp)]
    PotTips = 9,

    [UIPanelInfo(typeof(UIMenu)), UIPanelPrior(UIPanelPriorType.PopUp)]
    Menu = 10,

    [UIPanelInfo(typeof(UIClothesCut)), UIPanelPrior(UIPanelPriorType.PopUp)]
    ClothesCut = 11,

    [UIPanelInfo(typeof(UIInit)), UIPanelPrior(UIPanelPriorType.HideAll)]
    Init = 12,

    [UIPanelInfo(typeof(UILoading)), UIPanelPrior(UIPanelPriorType.PopUp)]
    Loading = 13,

    [UIPanelInfo(typeof(UIAllDialogue)), UIPanelPrior(UIPanelPriorType.Normal)]
    AllDialogue = 14,

    [UIPanelInfo(typeof(UICookBook)), UIPanelPrior(UIPanelPriorType.PopUp)]
    CookBook = 16,
}
