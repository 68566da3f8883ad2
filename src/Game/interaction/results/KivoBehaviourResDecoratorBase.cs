namespace com.fernwick.apps.KivoInteract;

/// <summary>The result that a behaviour layer carries, with the row that configures it.</summary>
public abstract class KivoBehaviourResDecoratorBase(IKivoBehaviour decorator, int resultId) : IBResultDecorator
{
    public IKivoBehaviour BehaviourDecorator => decorator;

    public EBResultType ResType => EBResultType.Invalid;

    public int BReusltId => resultId;

    public virtual void Dispose()
    {
    }
}
