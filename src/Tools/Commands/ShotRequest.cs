namespace Kivo.Tools.Commands;

/// <summary>What <c>./dev shot</c> is asked for.</summary>
/// <param name="Subject">"title", "map" or a room's id.</param>
sealed record ShotRequest(string Subject)
{
    public string? File { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public bool Night { get; init; }

    /// <summary>Whether the map keeps its own size.</summary>
    public bool Full { get; init; }

    /// <summary>Null if the options make no sense.</summary>
    public ShotRequest? With(ReadOnlySpan<string> options) => options switch
    {
        [] => this,
        ["--out", var file, .. var rest] => (this with { File = file }).With(rest),
        ["--lang", "cn", .. var rest] => (this with { Language = SystemLanguage.ChineseSimplified }).With(rest),
        ["--lang", "en", .. var rest] => (this with { Language = SystemLanguage.English }).With(rest),
        ["--night", .. var rest] => (this with { Night = true }).With(rest),
        ["--full", .. var rest] => (this with { Full = true }).With(rest),
        _ => null,
    };
}
