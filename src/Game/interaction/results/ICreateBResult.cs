namespace com.fernwick.apps.KivoInteract;

/// <summary>A result that names units to create.</summary>
public interface ICreateBResult : IBehaviourResult
{
    EResCreateType CreateType { get; }
}
