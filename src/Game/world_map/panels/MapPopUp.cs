namespace com.fernwick.apps.Bigmap;

/// <summary>A panel over the map that stays until its close button is pressed.</summary>
public abstract class MapPopUp(string closeButton) : UIBase
{
    public override void OnInit() => UUIEventMultListener.Get(Node.Child(closeButton), ifPlayCommonAudio: false).OnClick = _ =>
    {
        Sound.Play(SoundIds.PanelClose);
        Close(EUIpanelCloseType.Dispose);
    };
}
