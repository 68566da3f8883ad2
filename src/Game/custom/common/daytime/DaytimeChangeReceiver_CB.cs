namespace com.fernwick.apps.KivoInteract;

/// <summary>Something with a day look and a night look. It fades between them, wherever the switch was made.</summary>
public abstract class DaytimeChangeReceiver_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    EDayTimeType dayType;
    Tween? tweener;

    public enum EDayTimeType
    {
        None = 0,
        Day = 1,
        Night = 2,
    }

    public EDayTimeType DayType
    {
        get => dayType;
        set
        {
            if (value != EDayTimeType.None && value != dayType)
                ChangeDayTime(value);
        }
    }

    protected bool IsFading => tweener is { IsActive: true };

    float Daylight => dayType == EDayTimeType.Day ? 1 : 0;

    /// <summary>Shows a blend of the two looks, from 0 by night to 1 by day.</summary>
    protected abstract void ShowDaylight(float daylight);

    protected override void AddEvent() => Subscriptions.On<int>(EGameEvent.UPDATE_DAYTIME_STATE, UpdateDayTimeState);

    protected override void Init()
    {
        dayType = TypeOf(PlayerManager.Instance.playerData.dayTime);
        ShowDaylight(Daylight);
    }

    static EDayTimeType TypeOf(int dayTime) => dayTime == PlayerData.Day ? EDayTimeType.Day : EDayTimeType.Night;

    void UpdateDayTimeState(int dayTime)
    {
        Log.Error(dayTime == PlayerData.Day ? "白天" : "晚上");
        DayType = TypeOf(dayTime);
    }

    void ChangeDayTime(EDayTimeType target)
    {
        dayType = target;
        tweener?.Kill();
        tweener = Tween.To(1 - Daylight, Daylight, GameConfig.COMMON_DAYTIME_CHANGE_ANIM_DURATION, ShowDaylight, Root);
    }
}
