namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that lets its unit be eaten.</summary>
public interface IKivoEatable : IKivoBehaviour
{
    EEatType EatType { get; }
}
