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

    /// <summary>Where things float once they have made way for the next brew.</summary>
    readonly IReadOnlyList<Node> spots = unit.Root.Child("spots").Children;

    int curColorId, nextSpot;
    float timer;
    Tween? colorTweener;

    RoomSound owlClip => field ??= NewSound();
    RoomSound potClip => field ??= NewSound();

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);

        // What a finger lets go of would otherwise stick to the belly, or hang in the steam.
        if (hit.Collider is not null)
            DriftAside(placer);
        return holdRoot;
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
        if (ContainedUnits.Values.FirstOrDefault(held => held.Root.LocalPosition == Vector3.Zero) is { } previous)
            DriftAside(previous.RequireLayer<KivoPlacerDecoratorBase>());
        SpawnOnHolder(Rng.Pick(RandomGenUnits)).Root.LocalPosition = Vector3.Zero;
    }

    void DriftAside(KivoPlacerDecoratorBase placer)
    {
        Vector2 spot = UsedHoldRootDict[HoldArea.Polygon].ToLocal(spots[nextSpot++ % spots.Count].Position.XY());
        placer.Settle(placer.Root.TweenLocalMove((spot - placer.DropNodeOffset).WithZ(), DriftTime).OnComplete(ReorderScene));
    }
}
