namespace com.fernwick.apps.KivoInteract;

/// <summary>The microwave. A tap opens and shuts it; shut on some food it glows, and the food comes out steaming.</summary>
public sealed class KivoHolderMicrowaveOven(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const float HeatedColor = 1;
    const float NotHeatedColor = 0;
    const float HeatedDuration = 1.5f;
    const float STAY_HEATED_DURATION = 0.7f;

    readonly SpriteRenderer spHeatedMask = unit.Root.Require<SpriteRenderer>("heated_mask");
    readonly SpriteRenderer spOn = unit.Root.Require<SpriteRenderer>("on");
    readonly SpriteRenderer spOff = unit.Root.Require<SpriteRenderer>("off");

    Step process = Step.Idle;
    EOvenState ovenState;

    /// <summary>Whether the door is open, which is <see cref="On"/>, or shut.</summary>
    public enum EOvenState
    {
        Invalid = 0,
        On = 1,
        Off = 2,
    }

    enum Step
    {
        Idle = 1,
        Heating = 3,
    }

    /// <summary>Setting it swings the door. Shutting it on some food heats that; opening it lets out the steam.</summary>
    public EOvenState OvenState
    {
        get => ovenState;
        set
        {
            if (value == EOvenState.Invalid || value == ovenState)
                return;
            ChangeState(value);
            PlaySound(SoundIds.DoorClose);
            if (IsOpen)
                ContainedUnits.Values.LastOrDefault()?.SteamIfHot();
            else if (ContainedUnits.Count > 0)
                Subscriptions.Run(Heat());
        }
    }

    bool IsOpen => OvenState == EOvenState.On;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) => TakenOrRefused(
        placer, base.CanPlacerPutOnThisHolder(placer, out validShapeId) && IsOpen && placer.Layer<IKivoFood>() is not null);

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        placer.SelectedState = true;
    }

    public override Vector3 MoveOnto(KivoPlacerDecoratorBase placer, Node point) => Seat(placer, point);

    protected override int NumberRenderers(int last) => DrawingOrder.Number(ReOrderHoldedUnits(last), spHeatedMask, spOff, spOn);

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(_ => ToggleDoor());
    }

    protected override void Init()
    {
        base.Init();
        ChangeState(EOvenState.Off);
    }

    void ToggleDoor()
    {
        if (process == Step.Idle)
            OvenState = IsOpen ? EOvenState.Off : EOvenState.On;
    }

    void ChangeState(EOvenState state)
    {
        ovenState = state;
        (spOn.Node.Active, spOff.Node.Active) = (IsOpen, !IsOpen);
        // A touch on the shut door is meant for the door, not for the food behind its glass.
        foreach (IKivoUnit food in ContainedUnits.Values)
            food.SelectedState = IsOpen;
    }

    IEnumerator Heat()
    {
        process = Step.Heating;
        yield return spHeatedMask.TweenFade(HeatedColor, HeatedDuration);
        yield return new WaitForSeconds(STAY_HEATED_DURATION);
        yield return spHeatedMask.TweenFade(NotHeatedColor, HeatedDuration);
        process = Step.Idle;
    }
}
