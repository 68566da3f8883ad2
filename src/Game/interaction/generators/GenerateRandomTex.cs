namespace com.fernwick.apps.KivoInteract;

/// <summary>Shows one of several pictures, chosen when the unit is made.</summary>
public sealed class GenerateRandomTex(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoGenerateBehaviourDecoratorBase(unit, behaviourId, behaviourResId)
{
    public SpriteRenderer SpChangeNode => field ??= Root.Require<SpriteRenderer>(GenerateBehaviourCfg.changeTexNode);

    /// <summary>The picture that was chosen.</summary>
    public Sprite? RandomTexes => SpChangeNode.Sprite;

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Number(baseOrder + 1, SpChangeNode), ifSaveOrder);

    protected override void Init() =>
        SpChangeNode.Sprite = Modules.Assets.Require<Sprite>(Rng.Pick(GenerateBehaviourCfg.randomTexes));
}
