namespace com.fernwick.apps.KivoInteract;

/// <summary>A box whose lid a tap opens and shuts. It takes things only while open, and clips them to its inside.</summary>
public sealed class KivoHolderCovered(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    readonly SpriteMask coveredMask = unit.Root.RequireInChildren<SpriteMask>();
    readonly SortingGroup? sortGroup = unit.Root.GetComponentInChildren<SortingGroup>(includeInactive: true);
    readonly SpriteRenderer inside = unit.Root.Require<SpriteRenderer>("coveredbg");
    readonly SpriteRenderer lid = unit.Root.Require<SpriteRenderer>("coveredshow");

    /// <summary>For each state, the collider that takes the tap which ends it.</summary>
    readonly Dictionary<ECoveredState, Collider> openStatColliderDict = [];

    /// <summary>For each state, how the lid gets there; what the fields mean depends on the kind of lid.</summary>
    readonly Dictionary<ECoveredState, string[]> animInfoDict = [];

    /// <summary>What a sliding lid hides when it is shut.</summary>
    Node[] showHideList = [];
    Tween? coverTweener;

    public enum ECoveredState
    {
        Closed = 0,
        Open = 1,
    }

    public enum ECoveredAnimType
    {
        Invalid = 0,
        Tween_Move_Pos = 1,
        Set_Pos = 2,
        ShowHide_CoveredShow = 3,
    }

    public ECoveredState CoverState { get; private set; }

    ECoveredAnimType AnimType => (ECoveredAnimType)HolderBehaviourCfg.statAnimType;

    bool IsOpen => CoverState == ECoveredState.Open;

    /// <summary>Whether the box keeps a touch from what is in it: by being shut, or because the lid is in the way.</summary>
    public bool Shields(IReadOnlyList<UnitHit> hits) => hits.Any(hit => hit.key == UnitIndex && CanBeSelected(hit, hits));

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        !IsOpen || openStatColliderDict.Values.Contains(current.value.Collider);

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && IsOpen;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is not null)
            ViewLayers.SetMasking(placer.Root, MaskInteraction.VisibleInsideMask);
        return holdRoot;
    }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        ViewLayers.SetMasking(placer.Root, MaskInteraction.None);
        EGameEvent.UPDATE_DARGGER_COLLIDER_STATE.Send(placer.UnitIndex, true);
    }

    public void ChangeCoveredState(ECoveredState target)
    {
        if (target == CoverState || coverTweener is { IsActive: true } || !animInfoDict.TryGetValue(target, out string[]? info))
            return;
        if (HolderBehaviourCfg.relatedIntVal != 0)
            PlaySound(HolderBehaviourCfg.relatedIntVal);
        if (AnimType != ECoveredAnimType.Tween_Move_Pos)
        {
            Arrive(target);
            return;
        }
        ShowInside(true);
        lid.Node.LocalPosition = info[0].String2Vec3();
        coverTweener = lid.Node.TweenLocalMove(info[1].String2Vec3(), float.Parse(info[2]))
            .SetEase(Ease.Linear).OnComplete(() => Arrive(target));
    }

    protected override int NumberRenderers(int last)
    {
        coveredMask.BackSortingOrder = ++last;
        sortGroup?.SortingOrder = last;
        last = DrawingOrder.Number(ReOrderHoldedUnits(DrawingOrder.Number(last, inside)), lid);
        return coveredMask.FrontSortingOrder = last + 1;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnSceneLoaded(Announce);
        OnClick(gesture =>
        {
            if (gesture.FirstCollider == openStatColliderDict.GetValueOrDefault(CoverState))
                ChangeCoveredState(IsOpen ? ECoveredState.Closed : ECoveredState.Open);
        });
    }

    protected override void Init()
    {
        base.Init();
        foreach (string[] entry in HolderBehaviourCfg.openStatCollider.Select(text => text.Split('|')))
            openStatColliderDict[Enum.Parse<ECoveredState>(entry[0])] = Root.Require<Collider>(entry[1]);
        foreach (string[] entry in HolderBehaviourCfg.animateParams.Select(text => text.Split('|', ':')))
            animInfoDict[Enum.Parse<ECoveredState>(entry[0])] = entry[1..];
        if (AnimType == ECoveredAnimType.Tween_Move_Pos)
            showHideList = [.. Root.Children.Where(child => child.Active && child != lid.Node)];
        CoverState = (ECoveredState)HolderBehaviourCfg.defaultOpenState;
        if (animInfoDict.ContainsKey(CoverState))
            Arrive(CoverState);
    }

    void Arrive(ECoveredState state)
    {
        CoverState = state;
        string[] info = animInfoDict[state];
        if (AnimType == ECoveredAnimType.ShowHide_CoveredShow)
            lid.Enabled = int.Parse(info[0]) != 0;
        else
            lid.Node.LocalPosition = Extensions.String2Vec3(info[AnimType == ECoveredAnimType.Tween_Move_Pos ? 1 : 0]);
        ShowInside(IsOpen);
        foreach (Collider collider in openStatColliderDict.Values)
            collider.Node.Active = collider == openStatColliderDict.GetValueOrDefault(state);
        foreach (KivoIndex held in ContainedUnits.Keys)
            EGameEvent.UPDATE_DARGGER_COLLIDER_STATE.Send(held, IsOpen);
        Announce();
    }

    void ShowInside(bool shown)
    {
        foreach (Node node in showHideList)
            node.Active = shown;
    }

    void Announce() => EGameEvent.UPDATE_HOLDERCOVERED_STATE.Send(UnitIndex, CoverState);
}
