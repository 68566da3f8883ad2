/*
 * Turns the two hands to the current time when the scene has loaded, on a shared event, and every
 * sixty frames after that. All three ways end in SyncTimeHandle, which does nothing while another
 * scene is current.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A wall clock whose hands show the real time.</summary>
public sealed class SyncClockTime_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const int VALIDATE_RATE = 60;
    const float DegreesPerMinute = -6;
    const float DegreesPerHour = -30;

    readonly Node minute = unit.Root.Child("long");
    readonly Node hour = unit.Root.Child("short");

    public void SyncTime()
    {
        DateTime now = Time.Now;
        minute.LocalRotation = now.Minute * DegreesPerMinute;
        // The minutes carry the hour hand on between two hours: 15:30 gives 3.5 * -30 = -105
        // degrees.
        hour.LocalRotation = (now.Hour % 12 + now.Minute / 60f) * DegreesPerHour;
    }

    protected override void AddEvent()
    {
        // Goes out as an event, so other listeners to it set themselves as well.
        OnSceneLoaded(() => WBEGameEvent.SYNCRONIZE_TIME.Send());
        Subscriptions.On(WBEGameEvent.SYNCRONIZE_TIME, SyncTimeHandle);
        Subscriptions.EveryFrame(() =>
        {
            if (Time.FrameCount % VALIDATE_RATE == 0)
                SyncTimeHandle();
        });
    }

    void SyncTimeHandle()
    {
        if (Manager.CurScene == UnitInScene)
            SyncTime();
    }
}
