namespace com.fernwick.apps;

/// <summary>The service locator. <see cref="Modules"/> is the short way to it.</summary>
public interface IKivoMono
{
    GUIModule GuiModule { get; }
    AssetbundleModule AssetbundleModule { get; }
    AudioModule AudioModule { get; }
    AdsModule AdsModule { get; }
    AnalyticsModule AnalyticsModule { get; }
}
