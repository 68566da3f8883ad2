namespace com.fernwick.apps.KivoInteract;

/// <summary>What the configuration says should come of a behaviour.</summary>
public interface IBResultDecorator : IDisposable
{
    IKivoBehaviour BehaviourDecorator { get; }

    EBResultType ResType { get; }
}

public interface IBehaviourResult;

public interface IDefaultBResult : IBehaviourResult
{
    EResDefaultType DefaultType { get; }
}

public interface ICreateBResult : IBehaviourResult
{
    EResCreateType CreateType { get; }
}

public interface IDisposeBResult : IBehaviourResult
{
    EResDisposeType DisposeType { get; }
}
