namespace com.fernwick.apps.KivoInteract;

/// <summary>A box whose lid a tap opens and shuts. It takes things only while open, and clips them to its inside.</summary>
public sealed class KivoHolderCovered(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const string COVERED_BG_NODE = "coveredbg";
    const string COVERED_SHOW_NODE = "coveredshow";

    readonly SpriteMask CoveredMask = unit.Root.RequireInChildren<SpriteMask>();
    readonly SortingGroup? SortGroup = unit.Root.GetComponentInChildren<SortingGroup>(includeInactive: true);
    readonly SpriteRenderer SpCoveredBg = unit.Root.Require<SpriteRenderer>(COVERED_BG_NODE);

    /// <summary>The lid.</summary>
    readonly SpriteRenderer SpCoverdShow = unit.Root.Require<SpriteRenderer>(COVERED_SHOW_NODE);

    /// <summary>For each state, the collider that takes the tap which ends it.</summary>
    readonly Dictionary<ECoveredState, Collider> OpenStatColliderDict = [];

    /// <summary>For each state that the box can be in, how the lid gets there.</summary>
    readonly Dictionary<ECoveredState, LidMove> AnimInfoDict = [];

    /// <summary>What a sliding lid hides when it is shut.</summary>
    Node[] ShowHideList = [];
    ECoveredState coverdState;
    Tween? CoverTweener;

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

    /// <summary>A sliding lid takes up the state that is set only when it gets there.</summary>
    public ECoveredState CoverState { get => coverdState; set => ChangeCoveredState(value); }

    ECoveredAnimType AnimType => (ECoveredAnimType)HolderBehaviourCfg.statAnimType;

    bool IsOpen => CoverState == ECoveredState.Open;

    bool IfCoveredAnimating => CoverTweener is { IsActive: true };

    /// <summary>
    /// Whether the box keeps a touch from what is in it, by being shut. While it is open, what is drawn in front under the
    /// finger decides, as everywhere: the door or roof where it hides what is in it, and otherwise what lies inside, even
    /// where the area that a tap on shuts the box reaches over it.
    /// </summary>
    public bool Shields(IReadOnlyList<UnitHit> hits) => !IsOpen && hits.Any(hit => hit.key == UnitIndex);

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        !IsOpen || OpenStatColliderDict.Values.Contains(current.value.Collider);

    // It takes only what fits inside it, so that its lid hides all that it holds once it is shut.
    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && IsOpen && Fits(placer);

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Vector2 into = IntoInside(placer);
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is null)
            return null;
        ViewLayers.SetMasking(placer.Root, MaskInteraction.VisibleInsideMask);
        // What is let go high in it falls in; what it holds as the room is made is put there.
        if (into == Vector2.Zero)
            return holdRoot;
        if (placer.IsLetGo)
            placer.FallTo(placer.Root.Position.XY() + into);
        else
            placer.Root.Position += into.WithZ();
        return holdRoot;
    }

    public override Vector2 RestOf(KivoPlacerDecoratorBase placer, RaycastHit hit) =>
        base.RestOf(placer, hit) + IntoInside(placer);

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        ViewLayers.SetMasking(placer.Root, MaskInteraction.None);
        EGameEvent.UPDATE_DARGGER_COLLIDER_STATE.Send(placer.UnitIndex, true);
    }

    public void ChangeCoveredState(ECoveredState target)
    {
        if (target == CoverState || IfCoveredAnimating || !AnimInfoDict.TryGetValue(target, out LidMove move))
            return;
        if (HolderBehaviourCfg.relatedIntVal != 0)
            PlaySound(HolderBehaviourCfg.relatedIntVal);
        if (AnimType != ECoveredAnimType.Tween_Move_Pos)
        {
            Arrive(target);
            return;
        }
        if (target == ECoveredState.Open)
        {
            ShowInside(true);
            Announce(target);
        }
        SpCoverdShow.Node.LocalPosition = move.Start;
        CoverTweener = SpCoverdShow.Node.TweenLocalMove(move.End, move.Seconds)
            .SetEase(Ease.Linear).OnComplete(() => Arrive(target));
    }

    protected override int NumberRenderers(int last)
    {
        CoveredMask.BackSortingOrder = ++last;
        SortGroup?.SortingOrder = last;
        last = DrawingOrder.Number(ReOrderHoldedUnits(DrawingOrder.Number(last, SpCoveredBg)), SpCoverdShow);
        return CoveredMask.FrontSortingOrder = last + 1;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnSceneLoaded(SceneLoadedHandle);
        OnClick(OnClickCoveredTriggerHandle);
    }

    protected override void Init()
    {
        base.Init();
        foreach (string[] entry in HolderBehaviourCfg.openStatCollider.Select(text => text.Split('|')))
            OpenStatColliderDict[Enum.Parse<ECoveredState>(entry[0])] = Root.Require<Collider>(entry[1]);
        LoadAnimData();
        InitDefaultState();
    }

    /// <summary>Reads the entries "state|start:end|seconds", "state|position" or "state|shown", by the kind of lid.</summary>
    void LoadAnimData()
    {
        foreach (string[] entry in HolderBehaviourCfg.animateParams.Select(text => text.Split('|', ':')))
        {
            AnimInfoDict[Enum.Parse<ECoveredState>(entry[0])] = AnimType switch
            {
                ECoveredAnimType.Tween_Move_Pos => new(entry[1].String2Vec3(), entry[2].String2Vec3(), float.Parse(entry[3])),
                ECoveredAnimType.Set_Pos => new(End: entry[1].String2Vec3()),
                _ => new(End: SpCoverdShow.Node.LocalPosition, Shown: int.Parse(entry[1]) != 0),
            };
        }
    }

    void InitDefaultState()
    {
        if (AnimType == ECoveredAnimType.Tween_Move_Pos)
            ShowHideList = [.. Root.Children.Where(child => child.Active && child != SpCoverdShow.Node)];
        coverdState = (ECoveredState)HolderBehaviourCfg.defaultOpenState;
        if (AnimInfoDict.ContainsKey(CoverState))
            Arrive(CoverState);
    }

    void SceneLoadedHandle() => Announce(CoverState);

    void OnClickCoveredTriggerHandle(KivoGesture gesture)
    {
        if (gesture.FirstCollider == OpenStatColliderDict.GetValueOrDefault(CoverState))
            CoverState = IsOpen ? ECoveredState.Closed : ECoveredState.Open;
    }

    void Arrive(ECoveredState state)
    {
        coverdState = state;
        (SpCoverdShow.Node.LocalPosition, SpCoverdShow.Enabled) = (AnimInfoDict[state].End, AnimInfoDict[state].Shown);
        ShowInside(IsOpen);
        foreach (Collider collider in OpenStatColliderDict.Values)
            collider.Node.Active = collider == OpenStatColliderDict.GetValueOrDefault(state);
        foreach (KivoIndex held in ContainedUnits.Keys)
            EGameEvent.UPDATE_DARGGER_COLLIDER_STATE.Send(held, IsOpen);
        Announce(state);
    }

    /// <summary>
    /// The inside of the box in the world: where its inside is drawn and its lid covers it when shut, below the lid where
    /// that is drawn open, and clear of the lid's rounded corners.
    /// </summary>
    Rect Inside
    {
        get
        {
            Rect inside = SpCoveredBg.Bounds.Intersect(LidAt(ECoveredState.Closed));
            if (AnimInfoDict.TryGetValue(ECoveredState.Open, out LidMove open) && open.Shown)
            {
                float top = MathF.Min(inside.Max.Y, LidAt(ECoveredState.Open).Y);
                inside = Rect.Between(inside.Min, new Vector2(inside.Max.X, top));
            }
            Vector2 margin = new(InsideMargin);
            return Rect.Between(inside.Min + margin, inside.Max - margin);
        }
    }

    /// <summary>How far in from the edges of the lid what the box holds is kept, in world units.</summary>
    const float InsideMargin = 0.08f;

    /// <summary>Where the lid's drawing lies in the world when the box is in a state.</summary>
    Rect LidAt(ECoveredState state)
    {
        Node lid = SpCoverdShow.Node;
        Rect now = SpCoverdShow.Bounds;
        Vector2 shift = AnimInfoDict.TryGetValue(state, out LidMove move) && lid.Parent is { } parent
            ? parent.ToWorld(move.End.XY()) - lid.Position.XY()
            : Vector2.Zero;
        return new Rect(now.Min + shift, now.Size);
    }

    /// <summary>
    /// The rectangle around where a unit is solid as it will be at rest, around where it is now; null if it is solid nowhere.
    /// </summary>
    static Rect? PictureAtRest(KivoPlacerDecoratorBase placer) =>
        KivoDropperCatcherBehaviourDecoratorBase.SolidPoints(placer.Outermost()) is { Count: > 0 } shape
            ? Rect.Enclosing([.. shape])
            : null;

    bool Fits(KivoPlacerDecoratorBase placer) =>
        PictureAtRest(placer) is not { } picture || (Inside is var inside && picture.Width <= inside.Width
            && picture.Height <= inside.Height);

    /// <summary>The least move that brings all of a unit inside the box, as far as it fits there.</summary>
    Vector2 IntoInside(KivoPlacerDecoratorBase placer)
    {
        if (PictureAtRest(placer) is not { } picture)
            return Vector2.Zero;
        Rect inside = Inside;
        return new(
            Into(picture.X, picture.Max.X, inside.X, inside.Max.X), Into(picture.Y, picture.Max.Y, inside.Y, inside.Max.Y));

        static float Into(float low, float high, float least, float most) =>
            high > most ? MathF.Max(most - high, least - low) : low < least ? least - low : 0;
    }

    void ShowInside(bool shown)
    {
        foreach (Node node in ShowHideList)
            node.Active = shown;
    }

    void Announce(ECoveredState state) => EGameEvent.UPDATE_HOLDERCOVERED_STATE.Send(UnitIndex, state);

    readonly record struct LidMove(Vector3 Start = default, Vector3 End = default, float Seconds = 0, bool Shown = true);
}
