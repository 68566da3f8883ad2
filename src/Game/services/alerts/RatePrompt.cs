/*
 * Shows the rating alert through MyAlert, then opens the store page that suits the button index it
 * reports.
 */
namespace com.fernwick.apps.Services;

/// <summary>Asks for a rating in the store.</summary>
public static class RatePrompt
{
    static readonly string[] English =
    [
        "Rate this game", "Rate this game please! We appreciate your comments as they means a lot to us!",
        "Remind Me Later", "Rate it Now",
    ];

    static readonly string[] Chinese =
        ["请给个好评吧", "有了大家的支持我们会更加努力的做出更多的精品游戏，动动小手给个好评吧，谢谢", "稍后提醒", "给好评"];

    public static void Show()
    {
        // MyAlert.CallBack is shared with GetNewVersion, so it is set anew right before each
        // dialog.
        MyAlert.CallBack = OnButton;
        MyAlert.Instance.ShowAlertDialog(Localized.Pick(English, Chinese));
    }

    public static void OpenReviews() => Phone.OpenLink(StoreLinks.Reviews);

    static void OnButton(int index)
    {
        // Action (-2) leads to Reviews and ActionOnIos (1) to ReviewOnIos; Later (-3) matches
        // neither and nothing opens.
        if (index == AlertButton.Action)
            OpenReviews();
        else if (index == AlertButton.ActionOnIos)
            Phone.OpenLink(StoreLinks.ReviewOnIos);
    }
}
