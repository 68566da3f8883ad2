namespace com.fernwick.apps.KivoInteract;

/// <summary>The family of results that name units to remove.</summary>
public abstract class KivoDisposeDResultDecoratorBase(IKivoBehaviour decorator, int resultId)
    : KivoBehaviourResDecoratorBase(decorator, resultId), IDisposeBResult
{
    public EResDisposeType DisposeType => (EResDisposeType)KivoTypes.MemberOf(BReusltId);

    public kivoDisposeBResultItem DisposeBResCfg { get; } = DataManager.Instance.p_kivoDisposeBResult[resultId];
}
