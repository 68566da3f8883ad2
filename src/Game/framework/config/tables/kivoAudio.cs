namespace RJExcelDataClass;

public sealed class kivoAudio : ConfigTable<kivoAudioItem>;

/// <summary>A sound or a piece of music.</summary>
public sealed class kivoAudioItem
{
    public int id;
    public string desc = "";
    public string audioPath = "";
    public int ifLocal;
}
