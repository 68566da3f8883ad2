/*
 * Declares the table of languages, whose rows hold font names with their sizes and the paths of
 * the map tip pictures.
 */
namespace RJExcelDataClass;

public sealed class localization : ConfigTable<localizationItem>;

/// <summary>A language, with its fonts and pictures.</summary>
public sealed class localizationItem
{
    public int id;
    public string desc = "";
    public string languageKey = "";
    public string bagItemInfoNameFont = "";
    public int bagItemInfoNameFontSize;
    public string bagItemInfoDescFont = "";
    public int bagItemInfoDescFontSize;
    /// <summary>
    /// Paired with dialogueTxtSize, whose name lacks the word Font that the other sizes have.
    /// </summary>
    public string dialogueTxtFont = "";
    public int dialogueTxtSize;
    public string mapT1TipsImgPath = "";
    public string mapT2TipsImgPath = "";
    public string mapFutureTipImgPath = "";
}
