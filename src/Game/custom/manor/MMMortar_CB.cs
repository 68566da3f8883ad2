namespace com.fernwick.apps.KivoInteract;

/// <summary>The mortar. Every herb that reaches it is ground, and the soup tray is asked for a soup.</summary>
public sealed class MMMortar_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string GrindClip = "grind";

    readonly Armature dbAnim = unit.Root.RequireInChildren<Armature>();

    protected override void AddEvent()
    {
        OnClick(_ => Grind());
        Subscriptions.On(WBEGameEvent.PROCESS_THE_HERB, () =>
        {
            Grind();
            WBEGameEvent.TRY_TO_GENERATE_NEW_HERBSOUP.Send();
        });
    }

    void Grind()
    {
        dbAnim.Play(GrindClip);
        PlayRowSound();
    }
}
