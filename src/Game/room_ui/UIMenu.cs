/*
 * Chooses the picture for a card whose growing, staying and closing are run by UIPotTips.
 */
namespace com.fernwick.apps.Panels;

/// <summary>The card that shows how to make a dish that was ordered at the takeout counter.</summary>
public sealed class UIMenu : UIPotTips
{
    DMenu WinData;

    public override UIPanelID WindowID => UIPanelID.Menu;

    protected override string TIP_IMG_AB_NAME => "images/ui/uimenu";

    protected override float TIPS_STAY_DURATION => 1;

    public override void OnShow(object[] args)
    {
        if (args is not [DMenu menu, ..])
            return;
        // Must be set before the base call, which starts the routine that reads it through
        // LoadSpriteTips.
        WinData = menu;
        base.OnShow(args);
    }

    protected override void LoadSpriteTips()
    {
        kitchenMenuItem menu = DataManager.Instance.p_kitchenMenu[WinData.menuCfgId];
        // A dish whose food has no image path leaves the card's picture unchanged.
        if (DataManager.Instance.p_kivoFood[menu.relatedKivoFoodId].foodImgPath != "")
            ShowPicture(menu.menuImgPath);
    }

    public readonly record struct DMenu(int menuCfgId);
}
