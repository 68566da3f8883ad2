namespace Kivo.Engine;

/// <summary>The running program and its surroundings.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string PersistentDataPath => Runtime.Platform.DataPath;

    /// <summary>The user's desktop folder; null where there is none.</summary>
    public static string? DesktopPath => Runtime.Platform.DesktopPath;

    /// <summary>The folder that holds one folder of bundles per platform.</summary>
    public static string StreamingAssetsPath => Path.Combine(Runtime.Platform.ContentPath, "bundles");

    public static SystemLanguage SystemLanguage => Runtime.Platform.Language;

    /// <summary>Whether the game runs on a phone or tablet rather than a computer.</summary>
    public static bool IsMobilePlatform => Runtime.Platform.IsPhone;

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>Hands a web or store link to the system. Anything else is refused, since links can come from outside.</summary>
    public static bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? link)
        && link.Scheme is "http" or "https" or "market" or "itms-apps"
        && Runtime.Platform.OpenLink(link);

    public static void Quit(int exitCode = 0) => Runtime.Platform.Quit(exitCode);
}
