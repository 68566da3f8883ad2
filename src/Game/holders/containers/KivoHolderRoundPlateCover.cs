/*
 * Hides the plate unit while this holder contains anything and shows it again once it is empty.
 * Loading the scene, placing and removing all lead to ShowPlate, which works from the current
 * count.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The place for the cover of the serving plate. While the cover is on, the plate and its food are hidden.</summary>
public sealed class KivoHolderRoundPlateCover(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    /// <summary>
    /// Despite its name, this is the id of the plate that gets hidden, not of its cover.
    /// </summary>
    const int ROUND_COVER_ID = 30029;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        // Must follow the base call, so that the count already includes what was just placed.
        ShowPlate();
        return holdRoot;
    }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        ShowPlate();
    }

    protected override bool PutsOutOfSight(IKivoUnit other) =>
        UnitInScene?.FindUnit(ROUND_COVER_ID) is { } plate && other.Root.IsWithin(plate.Root);

    protected override void AddEvent()
    {
        base.AddEvent();
        OnSceneLoaded(ShowPlate);
    }

    void ShowPlate() => UnitInScene?.FindUnit(ROUND_COVER_ID)?.Root.Active = ContainedUnits.Count == 0;
}
