namespace com.fernwick.apps.KivoInteract;

/// <summary>The stand for pots and pans, each of which sits a little off its point, as its shape needs.</summary>
public sealed class KivoHolderKitchenPotArea(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderMultiPoint(unit, behaviourId, behaviourResId)
{
    /// <summary>By unit id. A unit without an offset stands right on its point.</summary>
    Dictionary<int, Vector2> HoldUnitOffsetDict => field ??= ValuesByUnitId(Extensions.String2Vec2);

    protected override void RedirectPlacerPos(KivoPlacerDecoratorBase placer, Node point) =>
        placer.Root.Position = point.Position + HoldUnitOffsetDict.GetValueOrDefault(placer.KivoUnitCfg.id).WithZ();
}
