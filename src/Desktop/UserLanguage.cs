using System.Runtime.InteropServices;

namespace Kivo.Desktop;

/// <summary>The user's language. The program carries no culture data, so it asks the system itself.</summary>
static class UserLanguage
{
    const int PrimaryLanguageBits = 0x3FF, WindowsChinese = 0x04, WindowsEnglish = 0x09;

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    static string? Locale =>
        LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale));

    public static SystemLanguage Detect() => OperatingSystem.IsWindows() ? OnWindows() : FromLocale();

    static SystemLanguage OnWindows() => (GetUserDefaultUILanguage() & PrimaryLanguageBits) switch
    {
        WindowsChinese => SystemLanguage.Chinese,
        WindowsEnglish => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };

    static SystemLanguage FromLocale() => Locale?.Split('_', '.') switch
    {
        ["zh", "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        null or ["en" or "C" or "POSIX", ..] => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();
}
