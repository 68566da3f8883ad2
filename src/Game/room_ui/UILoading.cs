namespace com.fernwick.apps.Panels;

/// <summary>Covers the screen with one of its pictures while it runs a list of load steps, and then closes itself.</summary>
public sealed class UILoading : UIBase
{
    public const float FAKE_LOADING_TIME = 4;

    const int FormulaVariant = 3;
    const int FormulaCount = 3;

    // The step in which the timed cover began; counting steps keeps its length exact however long the game has run.
    static int FakeTimer;

    public override UIPanelID WindowID => UIPanelID.Loading;

    /// <summary>The picture on show.</summary>
    public int CurAnimIdx { get; private set; }

    Node rtsBG => Node.Child("bg");
    IReadOnlyList<Node> AnimsList => rtsBG.Children;
    Animator amtFormula => rtsBG.Require<Animator>("4/formula");

    /// <summary>Saves the profile, covers the screen for a fixed time, and then acts.</summary>
    public static void FakeLoad(Action? finishHandle, int? animInd = null)
    {
        PlayerManager.Instance.Save2Local();
        var wait = new DLoadingStruct(FakeStartHandle, FakeCondValidate, finishHandle);
        Modules.Gui.ShowPanel(UIPanelID.Loading, new DLoading(animInd, [wait]));
    }

    /// <summary>Runs load steps, unless the loading screen is already on top.</summary>
    public static void StartLoad(DLoadingStruct[] loads) => Modules.Gui.ShowPanel(UIPanelID.Loading, new DLoading(loads));

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        if (args is [DLoading data, ..])
            LoadWinData(data);
    }

    public override void OnClose()
    {
        base.OnClose();
        foreach (Node variant in AnimsList)
            variant.Active = false;
    }

    static void FakeStartHandle() => FakeTimer = Time.FrameCount;

    static bool FakeCondValidate() => Time.FrameCount - FakeTimer >= Time.StepsIn(FAKE_LOADING_TIME);

    void LoadWinData(DLoading data)
    {
        CurAnimIdx = data.animIdx ?? Rng.Range(0, AnimsList.Count);
        Node variant = AnimsList[CurAnimIdx];
        variant.Active = true;
        // Each picture looks out of a window, which shows the village's time of day.
        bool day = PlayerManager.Instance.playerData.IsDay;
        (variant.Child("day").Active, variant.Child("night").Active) = (day, !day);
        if (CurAnimIdx == FormulaVariant)
            amtFormula.SetTrigger($"formula{Rng.Range(1, FormulaCount + 1)}");
        WhileShown.Run(WinLoadingCoroutine(data.loads));
    }

    IEnumerator WinLoadingCoroutine(DLoadingStruct[] loads)
    {
        // A panel is not on the stack until it has been shown, so it cannot close in the same breath.
        if (loads.isEmpty())
            yield return WaitForEndOfFrame.Instance;
        foreach (DLoadingStruct step in loads ?? [])
        {
            step.StartHandle();
            yield return CoroutineUtils.Until(step.LoadingCond);
            // Whatever the action does wrong, the cover must come off.
            step.FinishHandle.InvokeEach();
            yield return null;
        }
        Log.Error("delete ");
        Close();
    }

    /// <summary>One load step: it starts, is asked every frame whether it is done, and finishes.</summary>
    public readonly record struct DLoadingStruct(Action StartHandle, Func<bool> LoadingCond, Action? FinishHandle = null);

    /// <param name="animIdx">The picture; null for any.</param>
    /// <param name="loads">The steps, in order.</param>
    public readonly record struct DLoading(int? animIdx, DLoadingStruct[] loads)
    {
        public DLoading(DLoadingStruct[] loads) : this(Rng.Range(0, FormulaVariant + 1), loads)
        {
        }
    }
}
