namespace com.fernwick.apps.Panels;

/// <summary>
/// Loads panels on first use, and shows and closes them on a stack whose priorities never fall from bottom to top:
/// a full-screen panel, perhaps a normal one over it, and pop-ups above both.
/// </summary>
public sealed partial class GUIModule : IModule, IGUIModule
{
    const string StartPanelPath = "UIInit/Prefab/UIInit";

    readonly Dictionary<UIPanelID, UIBase> panelDict = [];
    readonly List<UIBase> panelStack = [];

    public static IReadOnlyList<UIPanelID> AllUIGames { get; } = Enum.GetValues<UIPanelID>();

    /// <summary>The bundle and name of each panel's template: those of the bag are "ui/uibag" and "UIBag.prefab".</summary>
    public Dictionary<UIPanelID, DKValue<string, string>> PanelPathDict { get; } =
        AllUIGames.Where(id => id != UIPanelID.Invalid).ToDictionary(id => id, id => id == UIPanelID.Init
            ? new DKValue<string, string>(Resources.Name, StartPanelPath)
            : new DKValue<string, string>($"ui/ui{id}".ToLowerInvariant(), $"UI{id}.prefab"));

    /// <summary>The shown panels, bottom first.</summary>
    public IEnumerable<UIPanelID> StackPanelIDs => panelStack.Select(panel => panel.WindowID);

    public IReadOnlyDictionary<UIPanelID, UIPanelPriorType> StackPanelIDDict => StackPanelIDs.ToDictionary(id => id, PriorityOf);

    /// <summary>The panel on top.</summary>
    public UIPanelID CurShowPanelID => panelStack is [.., var top] ? top.WindowID : UIPanelID.Invalid;

    public UIPanelID CurStackBotID => panelStack is [var bottom, ..] ? bottom.WindowID : UIPanelID.Invalid;

    public UIBase? GetExistedPanel(UIPanelID id) => panelDict.GetValueOrDefault(id);

    /// <summary>Brings a panel to the top and returns it; null if it was the covered bottom, which is only uncovered.</summary>
    public UIBase? ShowPanel(UIPanelID id, params object[] args)
    {
        if (id == CurShowPanelID)
            return GetExistedPanel(id);
        if (id == CurStackBotID)
        {
            DisposeAboveBottom();
            return null;
        }

        UIBase panel = LoadPanel(id);
        UIPanelPriorType priority = PriorityOf(id);
        if (priority == UIPanelPriorType.HideAll)
            ClosePanel(CurStackBotID, EUIpanelCloseType.Dispose);
        while (PriorityOf(CurShowPanelID) > priority)
            ClosePanel(CurShowPanelID, EUIpanelCloseType.Dispose);

        if (panelStack.Remove(panel))
        {
            panelStack.Add(panel);
            panel.OnReappear();
        }
        else
        {
            panelStack.LastOrDefault()?.OnHide();
            panel.OnShow(args);
            panelStack.Add(panel);
        }
        panel.Node.SetAsLastSibling();
        return panel;
    }

    /// <summary>Takes a panel off the stack. Closing the bottom disposes of all above it.</summary>
    public void ClosePanel(UIPanelID id, EUIpanelCloseType closeType = EUIpanelCloseType.Default)
    {
        Log.Error($"{id}");
        if (!panelDict.TryGetValue(id, out UIBase? panel))
            return;
        if (panelStack.Contains(panel))
        {
            if (id == CurStackBotID)
                DisposeAboveBottom();
            // A panel that fails must still leave, or nothing below it could ever be reached.
            Faults.Guard(panel, static closing => closing.OnClose());
            panelStack.Remove(panel);
        }
        if (closeType == EUIpanelCloseType.Dispose && panelDict.Remove(id))
        {
            Faults.Guard(panel, static closed => closed.OnDispose());
            panel.Node.Destroy();
        }
    }

    static UIPanelPriorType PriorityOf(UIPanelID id) =>
        id.GetSpecificAttrFromEnum<UIPanelPriorAttribute>()?.PriorType ?? UIPanelPriorType.Normal;

    void DisposeAboveBottom()
    {
        while (panelStack.Count > 1)
            ClosePanel(CurShowPanelID, EUIpanelCloseType.Dispose);
    }

    UIBase LoadPanel(UIPanelID id)
    {
        if (panelDict.TryGetValue(id, out UIBase? loaded))
            return loaded;
        Type type = id.GetSpecificAttrFromEnum<UIPanelInfoAttribute>()?.panelType
            ?? throw new ArgumentException($"The panel {id} has no class.", nameof(id));
        (string bundle, string name) = PanelPathDict[id];
        RectNode root = Mount(Modules.Assets.Require<Node>(bundle, name), PriorityOf(id) switch
        {
            UIPanelPriorType.HideAll => RtsHideAll,
            UIPanelPriorType.Normal => RtsNormal,
            _ => RtsPopup,
        });
        var panel = (UIBase)root.AddOrGetComponent(type);
        panel.OnInit();
        return panelDict[id] = panel;
    }
}
