namespace RJExcelDataClass;

public sealed class localizationAudio : ConfigTable<localizationAudioItem>;

/// <summary>A voice line: the id of its sound in each language.</summary>
public sealed class localizationAudioItem
{
    public int id;
    public string desc = "";
    public int cn;
    public int en;
}
