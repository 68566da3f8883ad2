/*
 * Takes the kind from the result id at each call and the row once, at construction.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The family of results that change nothing.</summary>
public abstract class KivoDefaultDResultDecoratorBase(IKivoBehaviour decorator, int resultId)
    : KivoBehaviourResDecoratorBase(decorator, resultId), IDefaultBResult
{
    public EResDefaultType DefaultType => (EResDefaultType)KivoTypes.MemberOf(BReusltId);

    /// <summary>
    /// May be null, so check it before use.
    /// </summary>
    public kivoDefaultBResultItem? DefaultBResCfg { get; } = DataManager.Instance.GetKivoDefaultBResultItemByID(resultId);
}
