/*
 * Steps one renderer through a fixed list of pictures and starts again at the end. A tap reaches
 * ClickHandle, which plays the effects and hands the next index to LoadDecorator. Only
 * LoadDecorator sets curIndex, and it sets the sprite with it, so the two stay in step.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The flowerbed. At each tap the next kind of flower springs up in a puff of smoke.</summary>
public sealed class GardenParterre_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string TARGET_SP_BUNDLE = "images/kivoscene/garden";

    static readonly string[] Pictures = ["Huay_w_1.png", "Huay_w_2.png", "Huay_w_3.png"];
    static readonly Vector3 SmokeScale = new(1.3f);

    readonly SpriteRenderer spBase = unit.Root.Require<SpriteRenderer>("base");
    readonly SpriteRenderer spTarget = unit.Root.Require<SpriteRenderer>("target");
    readonly Animator amt_target = unit.Root.Require<Animator>("target");
    readonly Sprite[] targetSps = [.. Pictures.Select(name => Modules.Assets.Require<Sprite>(TARGET_SP_BUNDLE, name))];
    /// <summary>
    /// Starts at 0 without loading that picture, so unless LoadDecorator has been called, the first
    /// tap shows index 1.
    /// </summary>
    int curIndex;

    /// <summary>Shows one kind of flower.</summary>
    public void LoadDecorator(int index)
    {
        // An index outside the list gives the nearest end: -1 becomes 0, and 3 becomes 2.
        curIndex = Math.Clamp(index, 0, targetSps.Length - 1);
        spTarget.Sprite = targetSps[curIndex];
    }

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Number(baseOrder + 1, spBase, spTarget), ifSaveOrder);

    protected override void AddEvent() => OnClick(ClickHandle);

    void ClickHandle(KivoGesture gesture)
    {
        Manager.PlaySmokeEffAtPos(Root.Position + Vector3.UnitY, SmokeScale);
        PlaySound(SoundIds.GiftAppears);
        LoadDecorator((curIndex + 1) % targetSps.Length);
        amt_target.SetTrigger("bubble");
    }
}
