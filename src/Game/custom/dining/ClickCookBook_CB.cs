namespace com.fernwick.apps.KivoInteract;

/// <summary>The cookbook on the counter, which a tap opens.</summary>
public sealed class ClickCookBook_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    protected override void AddEvent() => OnClick(OnClickHandle);

    void OnClickHandle(KivoGesture gesture)
    {
        PlayRowSound();
        Modules.Gui.ShowPanel(UIPanelID.CookBook);
    }
}
