/*
 * Gives results without an effect a kind, worked out from the result id, and a table row.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EResDefaultType
{
    Invalid = 0,
    [KivoDescription(typeof(DefaultNothingBResult))] Nothing = 1,
}

/// <summary>The family of results that change nothing.</summary>
public abstract class KivoDefaultDResultDecoratorBase(IKivoBehaviour decorator, int resultId)
    : KivoBehaviourResDecoratorBase(decorator, resultId), IDefaultBResult
{
    public EResDefaultType DefaultType => (EResDefaultType)KivoTypes.MemberOf(BReusltId);

    /// <summary>
    /// Looked up once, during construction. The row may be null, so check it before reading a
    /// column.
    /// </summary>
    public kivoDefaultBResultItem? DefaultBResCfg { get; } = DataManager.Instance.GetKivoDefaultBResultItemByID(resultId);
}

public sealed class DefaultNothingBResult(IKivoBehaviour decorator, int resultId)
    : KivoDefaultDResultDecoratorBase(decorator, resultId);
