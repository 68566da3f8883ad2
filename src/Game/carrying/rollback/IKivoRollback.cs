namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that decides what becomes of its unit once that has been used up.</summary>
public interface IKivoRollback : IKivoBehaviour
{
    ERollbackType RollbackType { get; }
}
