using System.Runtime.InteropServices;

namespace Kivo.Desktop;

/// <summary>The user's language. The program carries no culture data, so it asks the system itself.</summary>
public static class UserLanguage
{
    const int PrimaryLanguageBits = 0x3FF, SubLanguageShift = 10, WindowsChinese = 0x04, WindowsEnglish = 0x09;

    // The sublanguages of Chinese on Windows that are written in traditional characters: Taiwan, Hong Kong and Macao.
    static readonly int[] WindowsTraditional = [0x01, 0x03, 0x05];

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    static string? Locale =>
        LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale));

    public static SystemLanguage Detect() =>
        OperatingSystem.IsWindows() ? FromWindowsLanguage(GetUserDefaultUILanguage()) : FromLocale(Locale);

    /// <summary>The language of a Windows language identifier.</summary>
    public static SystemLanguage FromWindowsLanguage(int id) => (id & PrimaryLanguageBits) switch
    {
        WindowsChinese when WindowsTraditional.Contains(id >> SubLanguageShift) => SystemLanguage.ChineseTraditional,
        WindowsChinese => SystemLanguage.ChineseSimplified,
        WindowsEnglish => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };

    /// <summary>The language of a locale such as "zh_CN.UTF-8"; none is English.</summary>
    public static SystemLanguage FromLocale(string? locale) => locale?.Split('_', '.') switch
    {
        ["zh", "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        null or ["en" or "C" or "POSIX", ..] => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();
}
