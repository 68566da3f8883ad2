namespace com.fernwick.apps.DevTools;

/// <summary>The main scene with the developers' tools in place of the title screen. The game itself never comes here.</summary>
public sealed class DeveloperScene : Component
{
    public const string Name = "Developer";

    const string Bundle = "devtools";

    KivoAssetCheck? assetCheck;

    /// <summary>Call right after <see cref="KivoGame.Boot"/>.</summary>
    public static void Load()
    {
        Scenes.Define(Name, () =>
        {
            MainScene.Build();
            new Node(Name).AddComponent<DeveloperScene>();
        });
        Scenes.Load(Name);
    }

    // This starts after the application object, which has switched the log off and put up the title screen.
    protected override void Start()
    {
        Log.Enabled = true;
        DismissTitle();
        StartCoroutine(LayOutTools());
    }

    // Its buttons are drawn over everything, and would spoil the look of a dialogue.
    protected override void Update() => assetCheck?.Enabled = Modules.Gui.CurShowPanelID == UIPanelID.AllDialogue;

    static void DismissTitle()
    {
        // It is destroyed only at the end of the step, by when its promotion list would have asked the host.
        Modules.Gui.GetExistedPanel(UIPanelID.Init)?.Node.Active = false;
        Modules.Gui.ClosePanel(UIPanelID.Init, EUIpanelCloseType.Dispose);
        Modules.Audio.AudioDict.Values.ToList().ForEach(Sound.Stop);
    }

    IEnumerator LayOutTools()
    {
        yield return CoroutineUtils.Until(() => Modules.Assets.ifAssetBundleLoaded);
        Modules.Assets.Require<Node>(Bundle, "Samples").Instantiate(Node).Child("camera")
            .Add(new Camera { CullingMask = Layers.Mask(GameLayers.Default) });
        RectNode workbench = GUIModule.Mount(Modules.Assets.Require<Node>(Bundle, "Workbench"), Modules.Gui.RtsHideAll);
        assetCheck = workbench.RequireInChildren<KivoAssetCheck>();
        Modules.Gui.ShowPanel(UIPanelID.AllDialogue);
    }
}
