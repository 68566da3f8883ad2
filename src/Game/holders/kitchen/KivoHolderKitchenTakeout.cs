/*
 * Init starts two coroutines: TakeOrders, which brings in the orders, and ReachOut, which puts the
 * hand out and makes the window Ready. A dish is accepted only in that step. SetPlacerOnHolder
 * then runs Take if an open order asks for the dish, or Refuse if none does, and both end in
 * ReachOut, so the window becomes Ready again.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The takeout counter. Orders come in by telephone; the hand in its window takes a dish that has been ordered,
/// and throws anything else back.
/// </summary>
public sealed partial class KivoHolderKitchenTakeout(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const string TAKEOUT_IDLE_NAME = "idle";
    const string TAKEOUT_PICKUPFOOD_NAME = "pickupfood";
    const string TAKEOUT_THROW_NAME = "throw";

    readonly SpriteMask spMask = unit.Root.Require<SpriteMask>("mask");
    readonly SortingGroup sgMask = unit.Root.Require<SortingGroup>("mask");
    readonly Animator amtTakeout = unit.Root.Require<Animator>("mask/anim");
    readonly SpriteRenderer spHand = unit.Root.Require<SpriteRenderer>("mask/anim/hand");
    readonly SpriteRenderer spFood = unit.Root.Require<SpriteRenderer>("mask/anim/food");

    /// <summary>The food that a ready-made dish counts as, by unit id, from the row's entries "food id|unit id".</summary>
    readonly Dictionary<int, int> MenuDefaultDict = Tables.p_kivoHolderBehaviour[behaviourId].relatedStrVals
        .Select(entry => entry.Split('|'))
        .ToDictionary(parts => int.Parse(parts[1]), parts => int.Parse(parts[0]));

    /// <summary>
    /// It starts at 0, which is none of the steps, so the window accepts nothing until the first
    /// ReachOut has ended.
    /// </summary>
    WindowStep process;

    enum WindowStep
    {
        Taking = 3,
        Throwing = 6,
        Reaching = 7,
        Ready = 8,
    }

    /// <summary>Whether the hand is out and waiting.</summary>
    public bool IsReady => process == WindowStep.Ready;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && IsReady;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        // CloseOrderFor does more than test: it takes the matching card down before Take is
        // started.
        if (holdRoot is not null)
            Subscriptions.Run(CloseOrderFor(FoodIdOf(placer)) ? Take(placer) : Refuse());
        return holdRoot;
    }

    public override Vector3 MoveOnto(KivoPlacerDecoratorBase placer, Node point) => Seat(placer, point);

    protected override int NumberRenderers(int last)
    {
        last = DrawingOrder.Number(last, [dbTelephone, .. Orders.Select(order => order.spOrder), sgMask]);
        spMask.BackSortingOrder = last;
        // The mask's range runs from the number before the hand to one past the food, and held
        // dishes are numbered from its front end.
        spMask.FrontSortingOrder = DrawingOrder.Number(last, spHand, spFood) + 1;
        return ReOrderHoldedUnits(spMask.FrontSortingOrder);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        // Throw is tied to a moment inside the throw clip, so the dish is let go while Refuse is
        // still waiting for that clip to finish.
        amtTakeout.Node.Require<TakeoutAreaAnimEvent>().onThrowHandle += Throw;
        OnClick(gesture => OrderAt(gesture.FirstCollider)?.OnClickOrder());
        // While ifValid is false, TakeOrders holds its count at 0. If the room is left 12 seconds
        // into a wait, the count starts again from 0 on return.
        OnSceneLoaded(() => ifValid = true);
    }

    protected override void Init()
    {
        base.Init();
        Subscriptions.Run(ReachOut());
        Subscriptions.Run(TakeOrders());
    }

    /// <summary>
    /// The row's table comes first: with an entry "7|90", a dish of unit id 90 counts as food 7.
    /// Otherwise a mixed food gives its own id, and anything else gives null.
    /// </summary>
    int? FoodIdOf(IKivoUnit dish) => MenuDefaultDict.TryGetValue(dish.KivoUnitCfg.id, out int foodId)
        ? foodId
        : dish.Layer<KivoEatableMixedFoodNormal>()?.TransferFoodCfg?.id;

    IEnumerator Take(IKivoUnit dish)
    {
        process = WindowStep.Taking;
        // The drop that brought the dish is still being handled.
        yield return null;
        EGameEvent.START_MOVE_DRAGGER.Send(dish.UnitIndex);
        Manager.DisposeUnit(dish.UnitIndex);
        Manager.PlaySmokeEffAtPos(spFood.Node.Position);
        PlaySound(SoundIds.WellDone);
        yield return Animate(TAKEOUT_PICKUPFOOD_NAME);
        yield return ReachOut();
    }

    IEnumerator Refuse()
    {
        process = WindowStep.Throwing;
        yield return Animate(TAKEOUT_THROW_NAME);
        yield return ReachOut();
    }

    IEnumerator ReachOut()
    {
        process = WindowStep.Reaching;
        yield return Animate(TAKEOUT_IDLE_NAME);
        process = WindowStep.Ready;
    }

    /// <summary>
    /// This is no iterator: the trigger is set at the call, and only the wait is returned. One
    /// string names both the trigger and the state, so the two must match in the animator.
    /// </summary>
    IEnumerator Animate(string state)
    {
        amtTakeout.SetTrigger(state);
        return CoroutineUtils.Until(() => amtTakeout.HasFinished(state));
    }

    // The child may have snatched it back already.
    void Throw() => ContainedUnits.Values.ToList().ForEach(LetFall);
}
