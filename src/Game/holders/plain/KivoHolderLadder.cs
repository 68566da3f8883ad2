namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A ladder: a character on it stands on the drawn rung nearest its feet, or, where that rung is taken or it and those
/// already up would hide one another, on the first free rung below where all can be seen. Where there is none, it falls on.
/// </summary>
public sealed class KivoHolderLadder(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    readonly Node[] StandNodes = [.. unit.Root.Child("node").Children];
    readonly Dictionary<KivoIndex, Node> takenRungs = [];

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId)
        && (KivoHolderRoleNew.BodyOf(placer) is null || RungFor(placer, inSight: true) is not null);

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? rung = RungFor(placer, inSight: true) ?? RungFor(placer, inSight: false);
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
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

    /// <summary>
    /// The rung on which a character would stand: of the free rungs at or below the one nearest its sort point, the highest,
    /// and if it must be seen there, the highest where it and every other villager and animal can be seen. A climber never
    /// rises past the rung that it was let go on.
    /// </summary>
    Node? RungFor(KivoPlacerDecoratorBase placer, bool inSight)
    {
        Vector3 at = placer.TrsSortRoot.Position;
        Node? aimed = StandNodes.MinBy(rung => Vector3.Distance(rung.Position, at));
        if (aimed is null)
            return null;
        IEnumerable<Node> below = StandNodes.Except(takenRungs.Where(taken => taken.Key != placer.UnitIndex).Select(taken => taken.Value))
            .Where(rung => rung.Position.Y <= aimed.Position.Y).OrderByDescending(rung => rung.Position.Y);
        if (!inSight || !Manager.IsOnScreen(Scene))
            return below.FirstOrDefault();
        Company company = Company.Around(placer);
        return below.FirstOrDefault(rung => company.HiddenAt(FeetOn(placer, rung),
            other => Company.IsInFront(other, this.Outermost(), rung.Position.Y)) <= Company.MostHidden);
    }

    static Vector2 FeetOn(KivoPlacerDecoratorBase placer, Node rung) =>
        (rung.Position - placer.SortNodeOffset.WithZ()).XY() + placer.DropNodeOffset;
}
