/*
 * Answers the calls of AdmobExtClientAndroid on a desktop by invoking the same callbacks on the
 * proxy it was given. The call to init must come first, since without the proxy the answers go
 * nowhere. Settings.PlaceholderAds is read at each call, so cards can be turned on or off while
 * the game runs.
 */
using KivoAdExt;

namespace com.fernwick.apps.Services;

/// <summary>Stands in for the advertising plugin. With cards turned on, the app-open one is a card; all else fails.</summary>
sealed class DesktopAdPlugin : IJavaObject
{
    const string NoNetwork = "no network";

    JavaProxy? game;
    Node? card;

    static bool HasCards => Settings.Current.PlaceholderAds;

    public object? Call(string method, params object[] args)
    {
        switch (method)
        {
            // The client passes the activity first and itself second, hence index 1.
            case "init": game = (JavaProxy)args[1]; break;
            case "initSplash" or "addTestDevice": break;
            case "cacheOpenAds" when HasCards: game?.Invoke(nameof(AdmobExtClientAndroid.OnOpenAdLoaded)); break;
            case "showOpenAd" when HasCards: ShowOpenAd(); break;
            // Reached only with cards off, because the guarded cases above take these methods
            // first; moving it up would shut them out.
            case "cacheOpenAds" or "showOpenAd": game?.Invoke(nameof(AdmobExtClientAndroid.OnOpenAdFailed), NoNetwork); break;
            case "showSplash": game?.Invoke(nameof(AdmobExtClientAndroid.OnSplashFailed), NoNetwork); break;
            case "isAppBackground": return !Application.HasFocus;
            case "isFromBackground": return card is { IsAlive: true };
            // An unknown name throws, so a call added to the client must get a case here too.
            default: throw new MissingMethodException(AdmobExtClientAndroid.PluginClass, method);
        }
        return null;
    }

    public void Set(string field, object value) => throw new MissingFieldException(AdmobExtClientAndroid.PluginClass, field);

    void ShowOpenAd()
    {
        // A request made while a card is open adds no second card; the tap on the open one brings
        // the completion.
        if (card is { IsAlive: true })
            return;
        card = AdCard.Show(
            Localized.Pick(en: "App-open advertisement", cn: "开屏广告"),
            () => game?.Invoke(nameof(AdmobExtClientAndroid.OnOpenAdComplete)));
        game?.Invoke(nameof(AdmobExtClientAndroid.OnOpenAdShowed));
    }
}
