namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that lets its unit be put on a holder.</summary>
public interface IKivoPlacer : IKivoBehaviour
{
    EPlacerType PlacerType { get; }

    KivoHolderDecorator? PlacerHolder { get; }

    /// <summary>The <see cref="HoldArea"/> that the unit is in.</summary>
    int CurHoldedId { get; set; }

    bool ifPreOrder { get; set; }
}
