/*
 * Turns the command line into an immutable record of settings. Parsing starts from the defaults
 * and takes one option at a time off the front, copying the record with that setting changed, so
 * the last of a repeated option wins. A bad option throws, even after --help.
 */
namespace Kivo.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: play [options]

          --lang cn|en   the language (default: the system's)
          --fullscreen   fill the screen (F11 or Escape leaves it)
          --data DIR     where saves and settings are kept (default: Kivo in your own data folder)
          --help         show this text
        """;

    /// <summary>
    /// Detected once per new record; the copies that parsing makes keep the value and do not ask
    /// the system again.
    /// </summary>
    public SystemLanguage Language { get; init; } = UserLanguage.Detect();

    public bool Fullscreen { get; init; }

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet.
    /// </summary>
    public string DataPath { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kivo");

    /// <summary>Left out of the usage text, which is for players.</summary>
    public bool DeveloperScene { get; init; }

    public bool Help { get; init; }

    /// <exception cref="FatalException">An option is unknown, or lacks a good value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => Parse(new Options(), arguments);

    /// <summary>
    /// The first matching arm wins, so each bare "--lang" or "--data" arm must follow its valid
    /// forms. A folder must be non-empty and not start with '-': "--data --fullscreen" fails
    /// instead of taking the option as a folder.
    /// </summary>
    static Options Parse(Options given, ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => given,
        ["--lang", "cn", .. var rest] => Parse(given with { Language = SystemLanguage.ChineseSimplified }, rest),
        ["--lang", "en", .. var rest] => Parse(given with { Language = SystemLanguage.English }, rest),
        ["--lang", ..] => throw new FatalException("--lang takes cn or en"),
        ["--data", [not '-', ..] folder, .. var rest] => Parse(given with { DataPath = Path.GetFullPath(folder) }, rest),
        ["--data", ..] => throw new FatalException("--data takes a folder"),
        ["--fullscreen", .. var rest] => Parse(given with { Fullscreen = true }, rest),
        ["--developer-scene", .. var rest] => Parse(given with { DeveloperScene = true }, rest),
        ["--help" or "-h", .. var rest] => Parse(given with { Help = true }, rest),
        [var other, ..] => throw new FatalException($"unknown option '{other}'; --help lists the options"),
    };
}
