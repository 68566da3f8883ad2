/*
 * Checks which advertisement requests AdmobExtension hands to the Java plugin and which it reports
 * as complete by itself. A recording plugin notes the calls while the two callbacks fill a list of
 * reports, so each request shows up in one list or the other.
 */
using com.fernwick.apps.Services;
using KivoAdExt;

namespace Kivo.Tests.Services;

public class AdExtensionTests
{
    [GameFact]
    public void ShowRequestsReachThePluginOnlyWithASplashUnitAndOtherwiseCompleteAtOnce()
    {
        using var game = Playthrough.Empty();
        var plugin = new RecordingPlugin();
        Phone.Java = plugin;
        AdmobExtension extension = AdmobExtension.Instance;
        List<string> reports = [];
        extension.OpenAdCompleteCallback += () => reports.Add("open ad complete");
        extension.SplashCompleteCallback += () => reports.Add("splash complete");

        extension.ShowOpenAd();
        // Before Init there is no plugin to ask and the answer is false; the same question at the
        // end is passed on and gets the plugin's true.
        Assert.False(extension.IsInBackground());
        extension.Init();
        extension.CacheOpenAd("app-open", 1);
        extension.ShowOpenAd();
        extension.InitSplash("splash");
        extension.ShowOpenAd();
        extension.ShowSplash(6);
        // This InitSplash is not passed on, and the ShowSplash after it ends in "splash complete"
        // instead of a second "showSplash 6".
        extension.InitSplash("");
        extension.ShowSplash(6);
        Assert.True(extension.IsInBackground());

        Assert.Equal(
            ["init", "cacheOpenAds app-open 1", "initSplash splash", "showOpenAd", "showSplash 6", "isAppBackground"],
            plugin.Calls);
        // The two open ad reports come from the requests made before Init and before the first
        // InitSplash.
        Assert.Equal(["open ad complete", "open ad complete", "splash complete"], reports);
    }

    sealed class RecordingPlugin : IJavaBridge, IJavaObject
    {
        public List<string> Calls { get; } = [];

        public object CurrentActivity => this;

        /// <summary>
        /// One object plays bridge, activity and plugin, so calls made through any of them land in
        /// the same list.
        /// </summary>
        public IJavaObject? Create(string className) => className == AdmobExtClientAndroid.PluginClass ? this : null;

        public IJavaObject? FindClass(string className) => null;

        public object? Call(string method, params object[] args)
        {
            // Only text and numbers are kept after the method name, as in "cacheOpenAds app-open
            // 1"; other arguments, such as objects, are left out.
            Calls.Add(string.Join(' ', args.Where(arg => arg is string or int or float).Prepend(method)));
            return method == "isAppBackground" ? true : null;
        }

        public void Set(string field, object value)
        {
        }
    }
}
