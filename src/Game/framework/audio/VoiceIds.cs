namespace com.fernwick.apps.Audio;

/// <summary>The voice lines that the code asks for, named as in content/audio. See <see cref="Sound.PlayVoice"/>.</summary>
public static class VoiceIds
{
    public const int TitleWelcome = 1001;
    public const int MapWelcome = 1002;
    public const int FirstGift = 1003;
    public const int FirstGiftKept = 1004;
    public const int MinimapHint1 = 1010;
    public const int MinimapHint2 = 1011;
}
