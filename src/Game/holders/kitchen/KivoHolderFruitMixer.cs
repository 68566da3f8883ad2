namespace com.fernwick.apps.KivoInteract;

/// <summary>The juice mixer. Its jug, and the bottle under its spout, take the colour of the last fruit put in.</summary>
public sealed class KivoHolderFruitMixer(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    static readonly Dictionary<int, string> JuiceDict = new()
    {
        [Juice.Orange] = "Can_guozhi_35.png",
        [Juice.Kiwi] = "Can_guozhi_34.png",
        [Juice.Grape] = "Can_guozhi_32.png",
        [Juice.Pear] = "Can_guozhi_33.png",
    };

    readonly SpriteRenderer spJuice = unit.Root.Require<SpriteRenderer>("juice");

    /// <summary>The unit id of the fruit whose juice is in the jug.</summary>
    public int CurFruitIngredient
    {
        get;
        private set => (field, spJuice.Sprite) = (value, Juice.Picture(JuiceDict[value]));
    }

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        FillBottle();
        return holdRoot;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Subscriptions.On<int>(WBEGameEvent.TRY_TO_ADD_FRUIT_TO_MIXER, Blend);
    }

    protected override void Init()
    {
        CurFruitIngredient = Juice.Orange;
        base.Init();
        // A bottle starts over whenever a room is entered. Listening after it keeps it the colour of the jug.
        OnSceneLoaded(FillBottle);
    }

    void Blend(int fruitId)
    {
        if (!JuiceDict.ContainsKey(fruitId))
            return;
        CurFruitIngredient = fruitId;
        FillBottle();
        Manager.PlaySmokeEffAtPos(spJuice.Bounds.Center.WithZ());
        PlaySound(SoundIds.BlendJuice);
    }

    void FillBottle()
    {
        if (ContainedUnits.Count > 0)
            WBEGameEvent.CHANGE_JUICEBOTTLE_FRUIT.Send(CurFruitIngredient);
    }
}
