/*
 * Shows an alert through MyAlert and opens the store page of platformID when the update button is
 * tapped.
 */
namespace com.fernwick.apps.Services;

/// <summary>Announces a new version, and leads to the store.</summary>
public sealed class GetNewVersion : Component
{
    /// <summary>
    /// The order is fixed by the dialog: title, message, later button, action button.
    /// </summary>
    static readonly string[] English =
        ["New Version Available", "A new version is available.Please update now.", "Later", "Update"];
    static readonly string[] Chinese = ["新版本发布啦", "新功能，快去体验吧!", "稍后", "去更新"];

    public int platformID { get; set; } = GameConfig.PLATFORM_ID;

    public void RemindUpdate()
    {
        // Set before the dialog opens, because the dialog takes the handler held at that moment.
        MyAlert.CallBack = OnButton;
        MyAlert.Instance.ShowAlertDialog(Localized.Pick(English, Chinese));
    }

    void OnButton(int index)
    {
        if (index is AlertButton.Action or AlertButton.ActionOnIos)
            Phone.OpenLink(StoreLinks.PageOnIos(platformID));
    }
}
