namespace com.fernwick.apps.KivoInteract;

/// <summary>A switch between day and night. The choice is saved at once.</summary>
public sealed class DaytimeChangeTrigger_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly DaySwitch daySwitch = new();

    protected override void AddEvent() => OnClick(OnClickHandle);

    protected override void Init() => DaySwitch.Report(this);

    void OnClickHandle(KivoGesture gesture)
    {
        if (!daySwitch.TryFlip())
            return;
        PlayRowSound();
        PlayerManager.Instance.Save2Local();
    }
}
