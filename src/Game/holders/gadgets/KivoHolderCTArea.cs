namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The scanner's bed. It tells the scanner and its screens when an animal is laid on it and when it is taken off.
/// </summary>
public sealed class KivoHolderCTArea(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is not null)
            WBEGameEvent.SET_ANIMAL_ON_MACHINE.Send();
        return holdRoot;
    }

    protected override void RemovePlacerFromHolderHandle(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacerFromHolderHandle(placer);
        WBEGameEvent.PICKUP_ANIMAL_FROM_MACHINE.Send();
    }

    public override Vector3 MoveOnto(KivoPlacerDecoratorBase placer, Node point) => Seat(placer, point);
}
