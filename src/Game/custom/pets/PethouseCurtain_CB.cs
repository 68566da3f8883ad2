/*
 * Steps through opening and closing in Advance, once a frame, while taps only request a start.
 * Loading the scene calls Shut directly, which drops any movement under way and returns process to
 * Closed. The units in the nook are shown and hidden along with the curtain's own two nodes.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The curtain before the pets' nook. A tap draws it open or shut, and every visit finds it shut.</summary>
public sealed class PethouseCurtain_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string IDLE_ANIM_NAME = "idle";
    const string OPEN_ANIM_NAME = "open";
    const string CLOSE_ANIM_NAME = "close";

    /// <summary>What is in the nook: two shelves, two beds and the night lights.</summary>
    static readonly int[] RelatedUnitIds = [18006, 18007, 18008, 18009, 18012];

    readonly Animator amtCurtain = unit.Root.Require<Animator>();
    readonly Node goClose = unit.Root.Child("close");
    readonly Node goOpen = unit.Root.Child("open");
    /// <summary>
    /// Null until the scene has first loaded; until then neither Advance nor a tap changes it.
    /// </summary>
    Step? process;

    enum Step
    {
        Shut = 0,
        Closed = 1,
        StartOpening = 2,
        Opening = 3,
        Open = 4,
        StartClosing = 5,
        Closing = 6,
    }

    protected override void AddEvent()
    {
        OnClick(OnClickHandle);
        OnSceneLoaded(Shut);
        Subscriptions.EveryFrame(Advance);
    }

    void OnClickHandle(KivoGesture gesture)
    {
        // Only the two resting steps react, so a tap while the curtain moves can't turn it round.
        process = process switch
        {
            Step.Closed => Step.StartOpening,
            Step.Open => Step.StartClosing,
            _ => process,
        };
        PlaySound(SoundIds.Curtain);
    }

    void Advance()
    {
        switch (process)
        {
            case Step.Shut:
                Shut();
                break;
            case Step.StartOpening:
                // The nook appears before the curtain starts to move, so there is something to see
                // as it parts. When closing, it stays until Shut runs after the clip has finished.
                ShowNook(true);
                amtCurtain.SetTrigger(OPEN_ANIM_NAME);
                process = Step.Opening;
                break;
            // Polled each frame; while the clip still runs no case matches and process stays as it
            // is.
            case Step.Opening when amtCurtain.HasFinished(OPEN_ANIM_NAME):
                process = Step.Open;
                break;
            case Step.StartClosing:
                amtCurtain.SetTrigger(CLOSE_ANIM_NAME);
                process = Step.Closing;
                break;
            case Step.Closing when amtCurtain.HasFinished(CLOSE_ANIM_NAME):
                process = Step.Shut;
                break;
        }
    }

    /// <summary>
    /// Reached both from a scene load and from the end of closing, so it sets trigger, nodes and
    /// step together.
    /// </summary>
    void Shut()
    {
        amtCurtain.SetTrigger(IDLE_ANIM_NAME);
        ShowNook(false);
        process = Step.Closed;
    }

    void ShowNook(bool shown)
    {
        (goClose.Active, goOpen.Active) = (!shown, shown);
        ShowUnits(RelatedUnitIds, shown);
    }
}
