namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that gives a unit its look when it is made.</summary>
public interface IGenerateBehaviour : IKivoBehaviour
{
    EGenerateType GenerateType { get; }
}
