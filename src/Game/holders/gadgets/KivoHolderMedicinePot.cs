namespace com.fernwick.apps.KivoInteract;

/// <summary>The cauldron. Ingredients colour its brew, the sceptre conjures things from it, and its owl hoots.</summary>
public sealed class KivoHolderMedicinePot(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    public const int UnitId = 14045;

    /// <summary>The least time between two brews, in seconds.</summary>
    const float GENERATE_NEW_UNIT_DELTA = 2;

    const int MAX_GENERATE_NUM = 10;
    const float COLOR_TWEEN_TIME = 0.75f;
    const float DriftTime = 0.4f;

    static readonly int[] RandomGenUnits = [14059, 14060, 14061, 14062, 14063, 14064, 14065, 14066, 14067, 14068];

    /// <summary>The colour of the brew, by the ingredient's unit id.</summary>
    static readonly Dictionary<int, Color> ColorDict = new()
    {
        [14034] = Color.FromBytes(255, 90, 40),
        [14035] = Color.FromBytes(229, 130, 179),
        [14036] = Color.FromBytes(255, 40, 40),
        [14055] = Color.FromBytes(48, 193, 255),
        [14056] = Color.FromBytes(64, 163, 0),
        [14057] = Color.FromBytes(255, 193, 39),
    };

    readonly SpriteRenderer spLiquid = unit.Root.Require<SpriteRenderer>("liquid");

    /// <summary>Marks the stretch of the brew over which what it holds floats, side by side, and its back and front.</summary>
    readonly IReadOnlyList<Node> spots = unit.Root.Child("spots").Children;

    int curColorId;
    float timer;
    Tween? colorTweener;

    RoomSound owlClip => field ??= NewSound();
    RoomSound potClip => field ??= NewSound();

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        Spread();
        return holdRoot;
    }

    /// <summary>A thing that comes into the brew floats to the newest place, in front at the right, once the others make room.</summary>
    public override Vector2 RestOf(KivoPlacerDecoratorBase placer, RaycastHit hit) =>
        UsedHoldRootDict[HoldArea.Polygon].ToWorld(SpotOf(ContainedUnits.Count, ContainedUnits.Count + 1));

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        Spread();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnTouchStart(_ => owlClip.PlayOnce(SoundIds.OwlHoot));
        Subscriptions.On<int>(WBEGameEvent.CHANGE_MEDICINE_POT_COLOR, TakeIngredient);
        Subscriptions.On(WBEGameEvent.TRY_TO_GENERATE_NEW_UNIT_MEDICINEPOT, Brew);
    }

    void TakeIngredient(int ingredientId)
    {
        potClip.PlayOnce(SoundIds.PotPlop);
        if (ingredientId == curColorId || !ColorDict.TryGetValue(ingredientId, out Color color))
            return;
        curColorId = ingredientId;
        colorTweener?.Kill();
        colorTweener = spLiquid.TweenColor(color, COLOR_TWEEN_TIME);
    }

    void Brew()
    {
        if (ContainedUnits.Count >= MAX_GENERATE_NUM || Time.Realtime - timer < GENERATE_NEW_UNIT_DELTA)
            return;
        timer = Time.Realtime;
        Manager.PlaySmokeEffAtPos(UsedHoldRootDict[HoldArea.Polygon].Position);
        potClip.PlayOnce(SoundIds.PotBrews);
        // It rises in the middle, where the smoke is, and floats out to its place among the others.
        SpawnOnHolder(Rng.Pick(RandomGenUnits));
    }

    /// <summary>
    /// Lays what the brew holds out across it in the order in which it came, every other one a little further back and the
    /// newest in front, so that nothing hides another: let go in the middle, things would stick to the belly or hang in the
    /// steam, each over the last.
    /// </summary>
    void Spread()
    {
        Node holdRoot = UsedHoldRootDict[HoldArea.Polygon];
        List<KivoPlacerDecoratorBase> floating = [.. ContainedUnits.Values.Select(held => held.RequireLayer<KivoPlacerDecoratorBase>())];
        for (int i = 0; i < floating.Count; i++)
        {
            Vector2 spot = SpotOf(i, floating.Count);
            KivoPlacerDecoratorBase placer = floating[i];
            Vector3 target = (spot - placer.DropNodeOffset).WithZ(placer.Root.LocalPosition.Z);
            if (placer.Root.LocalPosition != target)
                placer.Settle(placer.Root.TweenLocalMove(target, DriftTime).OnComplete(ReorderScene), holdRoot.ToWorld(target.XY()));
        }
        ReorderScene();
    }

    /// <summary>Where in the brew, in the hold area's own space, the i-th of so many things floats by its drop point.</summary>
    Vector2 SpotOf(int i, int count)
    {
        Node holdRoot = UsedHoldRootDict[HoldArea.Polygon];
        Vector2[] marks = [.. spots.Select(spot => holdRoot.ToLocal(spot.Position.XY()))];
        (float left, float right) = (marks.Min(mark => mark.X), marks.Max(mark => mark.X));
        (float front, float back) = (marks.Min(mark => mark.Y), marks.Max(mark => mark.Y));
        float across = count == 1 ? 0.5f : (float)i / (count - 1);
        return new Vector2(float.Lerp(left, right, across), (count - 1 - i) % 2 == 0 ? front : back);
    }
}
