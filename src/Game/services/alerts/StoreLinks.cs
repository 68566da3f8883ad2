/*
 * Builds store links from the game's identifiers and the configured host.
 */
namespace com.fernwick.apps.Services;

/// <summary>The game's own pages in the phones' stores.</summary>
public static class StoreLinks
{
    public static string Reviews => $"market://details?id={GameConfig.BUNDLE_ID}&showAllReviews=true";

    /// <summary>
    /// DesktopLinks cuts a link at the question mark, so this one still matches PageOnIos.
    /// </summary>
    public static string ReviewOnIos => $"{PageOnIos(GameConfig.PLATFORM_ID)}?mt=8&action=write-review";

    public static string PageOnIos(int storeId) => $"itms-apps://{Settings.Current.StoreHost}/us/app/id{storeId}";
}
