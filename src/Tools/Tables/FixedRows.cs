/*
 * Adds two constants and two languages under ids fixed here. No author's line stands behind them,
 * so a mistake is reported at the content folder itself.
 */
namespace Kivo.Tools.Tables;

/// <summary>The rows that no author chooses: the two languages, and a unit's default turn and scale.</summary>
static class FixedRows
{
    public static void Add(ContentBuild build)
    {
        var place = new SourcePlace(build.Folder);
        build.Tables.Add(new constantItem { id = 1001, desc = "default rotation", strVal = "0;0;0" }, place);
        build.Tables.Add(new constantItem { id = 1002, desc = "default scale", strVal = "1;1;1" }, place);
        build.Tables.Add(Language(1001, "Chinese", "cn"), place);
        build.Tables.Add(Language(1002, "English", "en"), place);
    }

    /// <summary>
    /// Both languages share one font and its sizes; only the id, description and key differ.
    /// </summary>
    static localizationItem Language(int id, string name, string key) => new()
    {
        id = id,
        desc = name,
        languageKey = key,
        bagItemInfoNameFont = FontBaker.Reference,
        bagItemInfoNameFontSize = 64,
        bagItemInfoDescFont = FontBaker.Reference,
        bagItemInfoDescFontSize = 44,
        dialogueTxtFont = FontBaker.Reference,
        dialogueTxtSize = 50,
    };
}
