/*
 * Tracks whether a container is full or empty and answers the fill and empty events. An event
 * passes first through a private handler that compares unit ids, then through an overridable one
 * that sets WaterState, whose setter calls ChangeWaterState to store and show the change. Init
 * goes through InitState straight to ChangeWaterState, so the starting state appears without smoke
 * or sound.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of what can be filled by pouring.</summary>
public abstract class KivoDraggerWaterContainer(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    static readonly Vector3 SmokeScale = new(0.5f);

    EWaterState waterState;

    public enum EWaterState
    {
        Invalid = 0,
        Full = 1,
        Empty = 2,
    }

    public EWaterState WaterState
    {
        get => waterState;
        set
        {
            // Repeated pours stop here: filling a full container again plays no second sound and
            // makes no smoke.
            if (value == EWaterState.Invalid || value == waterState)
                return;
            ChangeWaterState(value, ifEff: true);
            if (value == EWaterState.Full)
                PlaySound(SoundIds.FillWithWater);
        }
    }

    /// <summary>The node that shows what is in the container.</summary>
    protected abstract Node Liquid { get; }

    protected abstract void ShowWaterState();

    protected virtual void InitState() => ChangeWaterState(EWaterState.Empty, ifEff: false);

    protected virtual void FullfillHandle(int juiceId) => WaterState = EWaterState.Full;

    protected virtual void EmptyHandle(Collider collider)
    {
        if (this.Owns(collider))
            WaterState = EWaterState.Empty;
    }

    protected void ChangeWaterState(EWaterState state, bool ifEff)
    {
        // Stored before it is shown, because ShowWaterState reads WaterState.
        waterState = state;
        ShowWaterState();
        if (ifEff && IsVisited)
            Manager.PlaySmokeEffAtPos(Liquid.Position, SmokeScale);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Subscriptions.On<List<int>, Collider, int>(WBEGameEvent.TRY_TO_FULLFILL_WATER_CONTAINER, FullfillWaterContainerHandle);
        Subscriptions.On<List<int>, Collider>(WBEGameEvent.TRY_TO_EMPTY_WATER_CONTIANER, EmptyWaterContainerHandle);
    }

    protected override void Init() => InitState();

    void FullfillWaterContainerHandle(List<int> containerIds, Collider collider, int juiceId)
    {
        if (containerIds.Contains(KivoUnitCfg.id) && this.Owns(collider))
            FullfillHandle(juiceId);
    }

    void EmptyWaterContainerHandle(List<int> containerIds, Collider collider)
    {
        // The collider is left for EmptyHandle to test, so a subclass can decide whether it
        // matters.
        if (containerIds.Contains(KivoUnitCfg.id))
            EmptyHandle(collider);
    }
}
