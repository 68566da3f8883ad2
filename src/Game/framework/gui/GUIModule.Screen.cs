namespace com.fernwick.apps.Panels;

// The camera and canvases of the panels, and how they fit the screen.
public sealed partial class GUIModule
{
    readonly Subscriptions subscriptions = new();

    public GUIModule()
    {
        bool wide = Screen.Size.X / Screen.Size.Y > GameConfig.STANDARD_SCREEN_RATE;
        CanvasTransform.Require<CanvasScaler>().MatchWidthOrHeight = wide ? 1 : 0;
        Vector2 rates = GameConfig.StandardScreenResolution / Screen.Size;
        AdaptedSizeRate = wide ? rates.Y : rates.X;
        Log.Error($"{CurAdaptedScreenSize}");
    }

    public bool ifStarted { get; private set; }

    public Camera UICamera { get; } = Tagged(GameConfig.UICAMERA_TAG).Require<Camera>();
    public RectNode CanvasTransform { get; } = (RectNode)Tagged(GameConfig.UICANVAS_TAG);
    public RectNode CanvasRectTransform => CanvasTransform;
    public Canvas UICanvas => CanvasTransform.Require<Canvas>();
    public RectNode RtsHideAll => CanvasTransform.ChildRect(GameConfig.HIDEALL_CANVAS_NAME);
    public RectNode RtsNormal => CanvasTransform.ChildRect(GameConfig.NORMAL_CANVAS_NAME);
    public RectNode RtsPopup => CanvasTransform.ChildRect(GameConfig.POPUP_CANVAS_NAME);
    public Canvas CavHideAll => RtsHideAll.Require<Canvas>();
    public Canvas CavNormal => RtsNormal.Require<Canvas>();
    public Canvas CavPopup => RtsPopup.Require<Canvas>();

    /// <summary>Immediate-mode buttons with large letters.</summary>
    public GuiStyle FontStyle { get; } = Gui.ButtonStyle with { FontSize = 40 };

    /// <summary>Canvas units per screen pixel.</summary>
    public float AdaptedSizeRate { get; }

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 CurAdaptedScreenSize => Screen.Size * AdaptedSizeRate;

    /// <summary>The viewport that keeps clear of a notch on the left.</summary>
    public Rect LandScapeLeftRect => LandScapeRightRect with { X = Phone.SafeArea.X / Screen.Width };

    public Rect LandScapeRightRect => new(0, 0, 1 - Phone.SafeArea.X / Screen.Width, 1);

    /// <summary>Copies a panel's template under a canvas, filling it.</summary>
    public static RectNode Mount(Node template, RectNode parent)
    {
        RectNode root = template.Instantiate(parent).ChildRect("");
        root.Stretch();
        root.SetLayerOfAll(parent.Layer);
        return root;
    }

    public void Start()
    {
        subscriptions.On<DeviceOrientation>(EGameEvent.CHANGE_SCREEN_ORIENTATION, ChangeScreenOrientationHandle);
        EGameEvent.CHANGE_SCREEN_ORIENTATION.Send(Phone.Orientation);
        ifStarted = true;
    }

    public void RemoveEvent() => subscriptions.Dispose();

    /// <summary>Gives a camera the viewport of a landscape orientation; any other orientation changes nothing.</summary>
    public void FitViewport(Camera camera, DeviceOrientation orientation) => camera.Viewport = orientation switch
    {
        DeviceOrientation.LandscapeLeft => LandScapeLeftRect,
        DeviceOrientation.LandscapeRight => LandScapeRightRect,
        _ => camera.Viewport,
    };

    static Node Tagged(string tag) => World.FindWithTag(tag) ?? throw MainScene.NotLoaded();

    void ChangeScreenOrientationHandle(DeviceOrientation orientation)
    {
        if (!panelDict.ContainsKey(UIPanelID.Init))
            FitViewport(UICamera, orientation);
    }
}
