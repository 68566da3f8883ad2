namespace com.fernwick.apps.KivoInteract;

// The telephone, and the cards of the orders that it brings.
public sealed partial class KivoHolderKitchenTakeout
{
    const int MAX_ORDER_NUMBER = 5;
    const int MenuCount = 6;
    const int PHONE_RING_NUMBER = 2;
    const string TELEPHONE_IDLE_NAME = "hd";
    const string TELEPHONE_RING_NAME = "dj";

    /// <summary>The shortest and longest wait for a call, in seconds.</summary>
    static readonly Vector2 ORDER_CREATE_DURATION = new(15, 20);

    readonly Armature dbTelephone = unit.Root.Require<Armature>("telephone");

    OrderStep createProcess;

    /// <summary>Whether the wait for the next call is running. Leaving the room during that wait suspends it.</summary>
    bool ifValid;

    enum OrderStep
    {
        NoRoomForMore = 0,
        Waiting = 2,
        Ringing = 4,
    }

    /// <summary>Every card, in use or not.</summary>
    public IReadOnlyList<OrderItem> Orders { get; } = [.. unit.Root.Child("orders").Children.Select(card => new OrderItem(card))];

    /// <summary>The menus of the open orders, none of them twice.</summary>
    public IEnumerable<int> AppearedOrderIds => AvaliableOrders.Select(order => order.MenuCfg?.id).OfType<int>();

    /// <summary>The open orders, oldest first.</summary>
    public List<OrderItem> AvaliableOrders { get; } = [];

    RoomSound phoneClip => field ??= NewSound();

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        OrderAt(current.value.Collider) is not null;

    public override void StateReset()
    {
        base.StateReset();
        phoneClip.Stop();
        ifValid &= createProcess != OrderStep.Waiting;
    }

    OrderItem? OrderAt(Collider? collider) => Orders.FirstOrDefault(order => order.orderCollider == collider);

    IEnumerator TakeOrders()
    {
        dbTelephone.Play(TELEPHONE_IDLE_NAME);
        while (true)
        {
            createProcess = OrderStep.NoRoomForMore;
            yield return CoroutineUtils.Until(() => AvaliableOrders.Count < MAX_ORDER_NUMBER);

            createProcess = OrderStep.Waiting;
            float wait = Rng.Range(ORDER_CREATE_DURATION.X, ORDER_CREATE_DURATION.Y);
            for (float waited = 0; waited < wait; waited = ifValid ? waited + Time.DeltaTime : 0)
                yield return null;

            createProcess = OrderStep.Ringing;
            dbTelephone.Play(TELEPHONE_RING_NAME, PHONE_RING_NUMBER);
            phoneClip.Loop(SoundIds.Telephone);
            yield return CoroutineUtils.Until(() => !dbTelephone.IsPlaying);
            phoneClip.Stop();
            CreateOrder();
        }
    }

    void CreateOrder()
    {
        if (Orders.FirstOrDefault(order => order.OrderState == OrderItem.EOrderState.Unavaliable) is not { } free)
            return;
        free.TriggerOrder(Rng.Pick([.. Enumerable.Range(1, MenuCount).Except(AppearedOrderIds)]), ifSmoke: IsVisited);
        AvaliableOrders.Add(free);
    }

    /// <summary>Takes down the card that asks for a food, and tells whether there was one.</summary>
    bool CloseOrderFor(int? foodId)
    {
        if (AvaliableOrders.Find(open => open.MenuCfg?.relatedKivoFoodId == foodId) is not { } order)
            return false;
        order.RemoveOrder();
        return AvaliableOrders.Remove(order);
    }
}
