namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A seat for one: whoever comes pushes off whoever was there. One who sits there is not pushed off by a thing that is
/// given to them.
/// </summary>
public class KivoHolderReplacedOnce(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderNormal(unit, behaviourId, behaviourResId)
{
    public override EHolderType HolderType => EHolderType.ReplaceHolder;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.Point;
        return Allows(placer) && (placer is KivoPlacerRole || !ContainedUnits.Values.Any(held => held.Layer<KivoPlacerRole>() is not null));
    }

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (ContainedUnits.Count > 1)
            LetFall(ContainedUnits.Values.First());
        return holdRoot;
    }

    /// <summary>
    /// How far a unit moves to sit on the seat: a villager onto the seat's point; a thing only to its height, so that it rests
    /// along the seat where it was put.
    /// </summary>
    public Vector3 MoveOnto(KivoPlacerDecoratorBase placer, Node point)
    {
        Vector3 move = point.Position - placer.GetReplaceHolderPlacerNode().Position;
        return placer is KivoPlacerRole ? move : move with { X = 0 };
    }

    protected override void SetPointTypeHolderPlacerPos(KivoPlacerDecoratorBase placer, Node holdRoot) =>
        placer.Root.Position += MoveOnto(placer, holdRoot);
}
