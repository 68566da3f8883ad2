namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that lets its unit take other units: a shelf, a seat, a box, a character.</summary>
public interface IKivoHolder : IKivoBehaviour, IKivoContainer
{
    EHolderType HolderType { get; }

    TriggerShape TriggerInfo { get; }

    /// <summary>The largest unit that it takes; -1 on an axis without limit.</summary>
    Vector2 HolderSize { get; }

    /// <summary>Whether it would take a unit where that is now, and into which <see cref="HoldArea"/>.</summary>
    bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId);

    /// <summary>Takes a unit, and returns the node under which it now hangs; null if there is no such hold area.</summary>
    Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder);

    /// <summary>Called by a placer that has left, however it did: the place to free its spot.</summary>
    void RemovePlacer(KivoPlacerDecoratorBase placer);

    /// <summary>Whether a hit is on this holder.</summary>
    bool GetHolderFilterCondition(RaycastHit hit);
}
