/*
 * Runs the scan as a small state machine that Advance steps once a frame. Taps and the armature's
 * Complete event only move process on, and Advance does the work of the new step. The result goes
 * out as a message, which this unit's own inherited screen handler receives too.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The scanner. A tap starts a scan; if an animal is on the bed when it ends, every screen shows a picture of its insides.</summary>
public sealed class CTMachineCtrl_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ShowAnimalImg_CB(unit, behaviourId, behaviourResId)
{
    const string IDLE_ANIM_NAME = "hd";
    const string CHECK_ANIM_NAME = "dj";

    readonly Armature dbAnim = unit.Root.Require<Armature>("db");
    Step process;

    enum Step
    {
        /// <summary>
        /// As the default value, this makes the first Advance start the idle clip.
        /// </summary>
        StartIdle = 0,
        Idle = 1,
        StartScan = 2,
        Scanning = 3,
        ScanEnded = 4,
    }

    protected override void AddEvent()
    {
        // The base subscriptions keep IfAnimalSet up to date and show or clear the photo.
        base.AddEvent();
        OnClick(OnClickHandle);
        dbAnim.Complete += OnAnimStateHandler;
    }

    protected override void Init() => Subscriptions.EveryFrame(Advance);

    void OnClickHandle(KivoGesture gesture)
    {
        if (process == Step.Idle)
            process = Step.StartScan;
    }

    void OnAnimStateHandler(string clip)
    {
        // The clip name is checked so that the end of another clip can't finish a scan.
        if (process == Step.Scanning && clip == CHECK_ANIM_NAME)
            process = Step.ScanEnded;
    }

    void Advance()
    {
        switch (process)
        {
            case Step.StartIdle:
                dbAnim.Play(IDLE_ANIM_NAME);
                process = Step.Idle;
                break;
            case Step.StartScan:
                dbAnim.Play(CHECK_ANIM_NAME, 1);
                PlaySound(SoundIds.Scanner);
                process = Step.Scanning;
                break;
            case Step.ScanEnded:
                // Read only now, so an animal laid down during the scan still counts.
                if (IfAnimalSet)
                    WBEGameEvent.SHOW_ANIMAL_CT_IMAGE.Send();
                process = Step.StartIdle;
                break;
        }
    }
}
