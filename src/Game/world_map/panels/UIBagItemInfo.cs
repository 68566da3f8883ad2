/*
 * Looks up the item named by the DBagItem argument and writes its texts in the font and size set
 * for the current language, then shows the same icon as the bag does.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>One bag item, large, with its name and a line about it.</summary>
public sealed class UIBagItemInfo() : MapPopUp("btn_close")
{
    public override UIPanelID WindowID => UIPanelID.BagItemInfo;

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        // Without a DBagItem as the first argument, or with an id the table doesn't know, the
        // labels and icon are left as they were.
        if (args is not [DBagItem data, ..] || DataManager.Instance.GetBagUnitItemByID(data.BagItemId) is not { } item)
            return;
        localizationItem language = GameCore.LanguageInfoCfg;
        Write("txt_name", item.nameId, language.bagItemInfoNameFont, language.bagItemInfoNameFontSize);
        Write("txt_desc", item.descId, language.bagItemInfoDescFont, language.bagItemInfoDescFontSize);
        Node.Require<Image>("icon").ShowNative(UIBag.IconOf(item));
    }

    void Write(string label, int textId, string font, int size)
    {
        var text = Node.Require<Text>(label);
        (text.Value, text.Font, text.FontSize) = (Localized.Text(textId), Modules.Assets.Require<Font>(font), size);
    }

    public readonly record struct DBagItem(int BagItemId);
}
