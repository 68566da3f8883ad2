namespace com.fernwick.apps.Panels;

/// <summary>A panel. A closed one stays active, but off the screen and scaled to nothing.</summary>
public abstract class UIBase : Component, IUIBase
{
    public abstract UIPanelID WindowID { get; }

    public RectNode RTransform => (RectNode)Node;

    /// <summary>Listeners and routines that end when the panel closes.</summary>
    protected Subscriptions WhileShown { get; } = new();

    /// <summary>Listeners and routines that end when the panel is disposed of.</summary>
    protected Subscriptions WhileLoaded { get; } = new();

    public virtual void OnInit()
    {
    }

    public virtual void OnShow(object[] args) =>
        (RTransform.AnchoredPosition, RTransform.LocalScale) = (GameConfig.ShowUIPanelPos, GameConfig.ShowUIPanelScale);

    public virtual void OnHide()
    {
    }

    public virtual void OnReappear()
    {
    }

    public virtual void OnReset()
    {
    }

    public virtual void OnClose()
    {
        (RTransform.AnchoredPosition, RTransform.LocalScale) = (GameConfig.HideUIPanelPos, GameConfig.HideUIPanelScale);
        WhileShown.Dispose();
    }

    /// <summary>Just before the panel's node is destroyed.</summary>
    public virtual void OnDispose() => WhileLoaded.Dispose();

    /// <summary>Makes the node at a path a button, with the common click sound, and returns it.</summary>
    protected RectNode OnTap(string path, Action action)
    {
        RectNode button = Node.ChildRect(path);
        UUIEventMultListener.Get(button).OnClick = _ => action();
        return button;
    }

    protected void Close(EUIpanelCloseType closeType = EUIpanelCloseType.Default) => Modules.Gui.ClosePanel(WindowID, closeType);
}
