/*
 * Keeps the kind of juice beside the full or empty state of the base, and picks the cup's picture
 * from the two together. Pouring stores the juice, fills the cup and repaints it. Drinking or
 * emptying changes only the state, and CurJuiceId then falls back to Juice.None.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A cup that shows which juice was poured into it. It starts full.</summary>
public class KivoDraggerJuiceCup(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDrinkableWCShowhide(unit, behaviourId, behaviourResId)
{
    static readonly Dictionary<int, string> JuiceColorDict = new()
    {
        [Juice.None] = "Can_guozhi_21.png",
        [Juice.Orange] = "Can_guozhi_24.png",
        [Juice.Kiwi] = "Can_guozhi_22.png",
        [Juice.Grape] = "Can_guozhi_25.png",
        [Juice.Pear] = "Can_guozhi_26.png",
    };

    readonly SpriteRenderer spJuice = unit.Root.Require<SpriteRenderer>("juice");
    int lastJuiceId = Juice.Kiwi;

    public int CurJuiceId => WaterState == EWaterState.Full ? lastJuiceId : Juice.None;

    /// <summary>The cup's picture for each juice.</summary>
    protected virtual IReadOnlyDictionary<int, string> JuiceColors => JuiceColorDict;

    protected override Node Liquid => spJuice.Node;

    protected override bool BeenEatenEventValid => WaterState == EWaterState.Full;

    protected override void ShowWaterState() => spJuice.Sprite = Juice.Picture(JuiceColors[CurJuiceId]);

    protected override void InitState() => ChangeWaterState(EWaterState.Full, ifEff: false);

    /// <summary>
    /// Empties on a matching unit id alone, whichever collider was sent.
    /// </summary>
    protected override void EmptyHandle(Collider collider) => WaterState = EWaterState.Empty;

    protected override void FullfillHandle(int juiceId)
    {
        lastJuiceId = juiceId;
        base.FullfillHandle(juiceId);
        // Repaints a cup that was already full, for which the WaterState setter returns early:
        // pouring Orange (19056) over Kiwi (19057) would otherwise keep the Kiwi picture.
        ShowWaterState();
    }
}
