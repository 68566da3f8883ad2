namespace com.fernwick.apps.KivoInteract;

/// <summary>A result that changes nothing.</summary>
public interface IDefaultBResult : IBehaviourResult
{
    EResDefaultType DefaultType { get; }
}
