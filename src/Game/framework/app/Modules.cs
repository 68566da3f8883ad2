namespace com.fernwick.apps;

/// <summary>The short way to the modules of the running application.</summary>
public static class Modules
{
    public static MonoHandle Host => GameCore.Instance.MonoHandle;
    public static GUIModule Gui => Host.GuiModule;
    public static AssetbundleModule Assets => Host.AssetbundleModule;
    public static AudioModule Audio => Host.AudioModule;
    public static AdsModule Ads => Host.AdsModule;
    public static AnalyticsModule Analytics => Host.AnalyticsModule;
}
