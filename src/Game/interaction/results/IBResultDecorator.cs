namespace com.fernwick.apps.KivoInteract;

/// <summary>What the configuration says should come of a behaviour.</summary>
public interface IBResultDecorator : IDisposable
{
    IKivoBehaviour BehaviourDecorator { get; }

    EBResultType ResType { get; }
}
