/*
 * Builds the node tree of the main scene in one pass of Build: a camera that draws the UI layer
 * alone, a root canvas beneath it, three stretched canvases inside that, and then two nodes that
 * carry the application's components. AddLayer makes each inner canvas, whose sorting layer and
 * order decide what covers what.
 */
namespace com.fernwick.apps;

/// <summary>
/// The scene in which the game is played: the panels' camera and canvases, and the application's own components.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    const int UICameraDepth = 100;

    public static void Build()
    {
        var camera = new Node("UICamera") { Tag = GameConfig.UICAMERA_TAG, Layer = Layers.NameToLayer(GameLayers.UI) };
        camera.Add(new Camera { Depth = UICameraDepth, CullingMask = Layers.Mask(GameLayers.UI) });

        var canvas = new RectNode("UICanvas", camera) { Tag = GameConfig.UICANVAS_TAG };
        canvas.Add(new Canvas { SortingLayer = GameLayers.PanelSorting });
        canvas.Add(new CanvasScaler { ReferenceResolution = GameConfig.StandardScreenResolution });
        // The first two layers share a sorting layer, so their orders 1 and 2 put the normal
        // panels above the hide-all canvas. Popups have their own sorting layer, so their 0 is not
        // compared with those numbers.
        AddLayer(canvas, GameConfig.HIDEALL_CANVAS_NAME, GameLayers.PanelSorting, 1);
        AddLayer(canvas, GameConfig.NORMAL_CANVAS_NAME, GameLayers.PanelSorting, 2);
        AddLayer(canvas, GameConfig.POPUP_CANVAS_NAME, GameLayers.PopupSorting, 0);

        new Node(nameof(GameEventDispatcher)).AddComponent<GameEventDispatcher>();
        var application = new Node(nameof(GameCore));
        application.AddComponent<GameCore>();
        application.AddComponent<RoutineHost>();
        application.AddComponent<WaitHandle>();
    }

    /// <summary>
    /// Only makes the exception; the caller has to throw it.
    /// </summary>
    internal static InvalidOperationException NotLoaded() => new("The main scene has not been loaded.");

    static void AddLayer(RectNode root, string name, string sortingLayer, int order)
    {
        var layer = new RectNode(name, root);
        layer.Stretch();
        layer.Add(new Canvas { SortingLayer = sortingLayer, SortingOrder = order });
    }
}
