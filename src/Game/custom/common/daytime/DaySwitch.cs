namespace com.fernwick.apps.KivoInteract;

/// <summary>What the units that turn day into night have in common. Their change holds for the whole game.</summary>
sealed class DaySwitch
{
    float lastChangeTime;

    static bool IsDay => PlayerManager.Instance.playerData.IsDay;

    /// <summary>Tells the room's darkness that a unit counts as a lamp that is lit by day.</summary>
    public static void Report(IKivoUnit unit) => EGameEvent.INIT_LIGHT_STATE.Send(unit, IsDay, true);

    /// <summary>False, with nothing changed, while the last change is still fading in.</summary>
    public bool TryFlip()
    {
        if (Time.Realtime - lastChangeTime <= GameConfig.COMMON_DAYTIME_CHANGE_ANIM_DURATION)
            return false;
        lastChangeTime = Time.Realtime;
        EGameEvent.UPDATE_DAYTIME_STATE.Send(IsDay ? PlayerData.Night : PlayerData.Day);
        EGameEvent.UPDATE_DAYTIME_LIGHT_INTENSITY.Send();
        return true;
    }
}
