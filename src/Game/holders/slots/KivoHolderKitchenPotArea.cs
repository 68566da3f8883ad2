namespace com.fernwick.apps.KivoInteract;

/// <summary>The stand for pots and pans, each of which sits a little off its point, as its shape needs.</summary>
public sealed class KivoHolderKitchenPotArea(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderMultiPoint(unit, behaviourId, behaviourResId)
{
    /// <summary>By unit id, from the row's entries "unit id|x;y". A unit without one stands right on its point.</summary>
    readonly Dictionary<int, Vector2> holdUnitOffsetDict = Tables.p_kivoHolderBehaviour[behaviourId].relatedStrVals
        .Select(entry => entry.Split('|'))
        .ToDictionary(parts => int.Parse(parts[0]), parts => parts[1].String2Vec2());

    protected override void RedirectPlacerPos(KivoPlacerDecoratorBase placer, Node point) =>
        placer.Root.Position = point.Position + holdUnitOffsetDict.GetValueOrDefault(placer.KivoUnitCfg.id).WithZ();
}
