/*
 * Describes results that name units to remove, as data only: nothing here disposes of a unit. The
 * result id leads to both the kind and the table row, whose columns the sealed type passes on.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EResDisposeType
{
    Invalid = 0,
    [KivoDescription(typeof(DisposeNUnitsBResult))] Dispose_N_Units = 1,
}

/// <summary>The family of results that name units to remove.</summary>
public abstract class KivoDisposeDResultDecoratorBase(IKivoBehaviour decorator, int resultId)
    : KivoBehaviourResDecoratorBase(decorator, resultId), IDisposeBResult
{
    public EResDisposeType DisposeType => (EResDisposeType)KivoTypes.MemberOf(BReusltId);

    /// <summary>
    /// Looked up once, during construction, and kept for the result's lifetime.
    /// </summary>
    public kivoDisposeBResultItem DisposeBResCfg { get; } = DataManager.Instance.p_kivoDisposeBResult[resultId];
}

public sealed class DisposeNUnitsBResult(IKivoBehaviour decorator, int resultId)
    : KivoDisposeDResultDecoratorBase(decorator, resultId)
{
    public List<int> DisposeUnitIds => DisposeBResCfg.disposeUnitIds;

    public List<int> DisposeNums => DisposeBResCfg.disposeNums;
}
