/*
 * Declares the table of translated texts, with one column for each language, so another language
 * needs another field.
 */
namespace RJExcelDataClass;

public sealed class localizationText : ConfigTable<localizationTextItem>;

/// <summary>A text in each language.</summary>
public sealed class localizationTextItem
{
    public int id;
    public string desc = "";
    public string cn = "";
    public string en = "";
}
