namespace com.fernwick.apps.KivoInteract;

/// <summary>A ladder: a character on it stands on the nearest free rung.</summary>
public sealed class KivoHolderLadder(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    readonly Node[] StandNodes = [.. unit.Root.Child("node").Children];
    readonly Dictionary<KivoIndex, Node> takenRungs = [];

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && takenRungs.Count < StandNodes.Length;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        Vector3 at = placer.TrsSortRoot.Position;
        Node? rung = StandNodes.Except(takenRungs.Values).MinBy(free => Vector3.Distance(free.Position, at));
        if (holdRoot is not null && rung is not null && KivoHolderRoleNew.BodyOf(placer) is { } body)
        {
            body.Relax(sway: false);
            placer.Root.Position = rung.Position - placer.SortNodeOffset.WithZ();
            takenRungs[placer.UnitIndex] = rung;
        }
        return holdRoot;
    }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        takenRungs.Remove(placer.UnitIndex);
        KivoHolderRoleNew.BodyOf(placer)?.ifOpenMoveInertiaEffect = true;
    }
}
