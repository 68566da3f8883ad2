namespace com.fernwick.apps;

/// <summary>Texts and voices in the language of this run.</summary>
public static class Localized
{
    public static bool IsChinese => GameCore.LanguageInfoCfg.languageKey == "cn";

    public static T Pick<T>(T en, T cn) => IsChinese ? cn : en;

    /// <summary>A row of the text table, which the content must provide.</summary>
    public static string Text(int textId)
    {
        localizationTextItem row = DataManager.Instance.p_localizationText[textId];
        return Pick(row.en, row.cn);
    }

    /// <summary>The sound id of a voice line; 0, which plays nothing, if there is no such line.</summary>
    public static int Voice(int lineId) =>
        DataManager.Instance.GetLocalizationAudioItemByID(lineId) is { } row && GameConfig.T_Language.GetValue(row) is int sound
            ? sound
            : 0;
}
