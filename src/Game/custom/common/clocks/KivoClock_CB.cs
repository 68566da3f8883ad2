namespace com.fernwick.apps.KivoInteract;

/// <summary>A clock that says the time when it is tapped.</summary>
public sealed class KivoClock_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    Routine? timeCorutine;

    public static List<int> GetCurTimeAudioList_cn() => Read(ClockWords.Chinese);

    public static List<int> GetCurTimeAudioList_en() => Read(ClockWords.English);

    protected override void AddEvent() => OnClick(OnClickHandle);

    static List<int> Read(Func<int, int, List<int>> words)
    {
        DateTime now = Time.Now;
        return words(now.Hour, now.Minute);
    }

    void OnClickHandle(KivoGesture gesture)
    {
        if (timeCorutine is not { IsRunning: true })
            timeCorutine = Subscriptions.Run(PlayTimeAudioCoroutine());
    }

    IEnumerator PlayTimeAudioCoroutine()
    {
        foreach (int word in Localized.IsChinese ? GetCurTimeAudioList_cn() : GetCurTimeAudioList_en())
        {
            AudioClipBase? spoken = PlaySound(word);
            while (spoken?.SourceInstance is not null)
                yield return null;
        }
    }
}
