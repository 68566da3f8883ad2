/*
 * Holds one fruit id and pours that juice on what the carried bottle passes over. FillWith is the
 * one place that changes the fruit, and it keeps the id, the bottle's picture and the colour of
 * the particles in step. It runs at set-up, on each change of fruit and when a scene has loaded.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The juice bottle, which pours the juice of the fruit that was last put into the mixer.</summary>
public sealed class KivoDraggerMixerCup(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerGardenSeedBag(unit, behaviourId, behaviourResId)
{
    const string COLOR_PROP_NAME = "_Color";

    static readonly Dictionary<int, (Color Liquid, string Picture)> JuiceColorDict = new()
    {
        [Juice.Orange] = (Color.FromBytes(255, 126, 49), "Can_guozhi_31.png"),
        [Juice.Kiwi] = (Color.FromBytes(149, 200, 40), "Can_guozhi_30.png"),
        [Juice.Grape] = (Color.FromBytes(165, 28, 155), "Can_guozhi_28.png"),
        [Juice.Pear] = (Color.FromBytes(255, 229, 165), "Can_guozhi_29.png"),
    };

    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");
    readonly Renderer particleRenderer = unit.Root.Require<Renderer>("feiliao");

    public int CurFruitId { get; private set; }

    public override Vector3 ValidateOffset => new(-0.75f, -0.9f, 0);

    /// <summary>
    /// Called for each collider hit on each drag, so a cup may be sent the same juice many times
    /// over.
    /// </summary>
    protected override void TriggerGameEvent(Collider collider) =>
        WBEGameEvent.TRY_TO_FULLFILL_WATER_CONTAINER.Send(DraggerBehaviourCfg.relatedIntVals, collider, CurFruitId);

    protected override void AddEvent()
    {
        base.AddEvent();
        Subscriptions.On<int>(WBEGameEvent.CHANGE_JUICEBOTTLE_FRUIT, FillWith);
        Subscriptions.On(EGameEvent.ON_SCENE_LOAD_FINISH, () => FillWith(Juice.Orange));
    }

    protected override void Init() => FillWith(Juice.Orange);

    void FillWith(int fruitId)
    {
        // An id without an entry leaves the bottle as it was, so CurFruitId keeps naming the last
        // known juice.
        if (!JuiceColorDict.TryGetValue(fruitId, out (Color Liquid, string Picture) look))
            return;
        CurFruitId = fruitId;
        spImg.Sprite = Juice.Picture(look.Picture);
        particleRenderer.Material.SetColor(COLOR_PROP_NAME, look.Liquid);
    }
}
