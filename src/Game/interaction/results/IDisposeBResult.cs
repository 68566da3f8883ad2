namespace com.fernwick.apps.KivoInteract;

/// <summary>A result that names units to remove.</summary>
public interface IDisposeBResult : IBehaviourResult
{
    EResDisposeType DisposeType { get; }
}
