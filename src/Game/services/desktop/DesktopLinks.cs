namespace com.fernwick.apps.Services;

/// <summary>Opens links on a machine that has no store: the game's own store links lead to the page in the settings.</summary>
static class DesktopLinks
{
    const float NoticeTime = 3;
    const float FadeTime = 0.3f;

    static Node? notice;

    public static void Open(string link)
    {
        bool ownPage = link == StoreLinks.Reviews || link.Split('?')[0] == StoreLinks.PageOnIos(GameConfig.PLATFORM_ID);
        if (ownPage && Settings.Current.StorePage == "")
            Notify(Localized.Pick(en: "This copy of Kivo has no store page.", cn: "这个版本还没有商店页面。"));
        else if (!Application.OpenUrl(ownPage ? Settings.Current.StorePage : link))
            Notify(Localized.Pick(en: "The store page could not be opened.", cn: "无法打开商店页面。"));
    }

    static void Notify(string words)
    {
        notice?.DestroyImmediate();
        Node shown = notice = SystemSheet.Show(SystemSheet.Kind.Notice);
        shown.Require<Text>("strip/label").Value = words;
        WaitHandle.StartAfterSeconds(NoticeTime, () => shown.TweenOpacity(0, FadeTime).OnComplete(shown.Destroy));
    }
}
