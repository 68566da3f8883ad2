namespace com.fernwick.apps.Services;

/// <summary>
/// What a phone would provide. Unless a host sets its own before the first step, these are the desktop's stand-ins.
/// </summary>
public static class Phone
{
    public static IAdSdk AdSdk
    {
        get => field ??= Settings.Current.PlaceholderAds ? new PlaceholderAdSdk() : new OfflineAdSdk();
        set;
    }

    public static IAnalyticsSdk AnalyticsSdk { get => field ??= new FileAnalyticsSdk(); set; }

    public static IJavaBridge Java { get => field ??= new DesktopJavaBridge(); set; }

    /// <summary>Opens a web or store link.</summary>
    public static Action<string> OpenLink { get; set; } = DesktopLinks.Open;

    public static string DeviceModel { get; set; } = "Desktop";

    public static DeviceOrientation Orientation { get; set; } = DeviceOrientation.LandscapeLeft;

    /// <summary>Whether the screen follows the device, within <see cref="AllowedOrientations"/>.</summary>
    public static bool AutoRotation { get; set; }

    public static DeviceOrientation[] AllowedOrientations { get; set; } =
        [DeviceOrientation.LandscapeLeft, DeviceOrientation.LandscapeRight];

    /// <summary>The part of the screen that no notch covers, in pixels.</summary>
    public static Rect SafeArea { get; set; } = Screen.Bounds;
}
