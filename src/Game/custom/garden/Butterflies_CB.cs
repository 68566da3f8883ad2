namespace com.fernwick.apps.KivoInteract;

/// <summary>Butterflies that come and go. Each child of the unit's root is one; every few seconds another takes off.</summary>
public sealed partial class Butterflies_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    static readonly Vector2 RandomGenTime = new(1, 5);

    protected override void Init()
    {
        foreach (Node butterfly in Root.Children)
            Subscriptions.Own(new ButterflyItem(butterfly));
        NowAndThen(RandomGenTime, () => ButterflyItem.GetValidButterfly(out _)?.StartAnim());
    }
}
