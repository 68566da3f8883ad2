/*
 * Reads the creating kind from the result id at each call, but looks up its row only once, at
 * construction.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The family of results that name units to create.</summary>
public abstract class KivoCreateDResultDecoratorBase(IKivoBehaviour decorator, int resultId)
    : KivoBehaviourResDecoratorBase(decorator, resultId), ICreateBResult
{
    public EResCreateType CreateType => (EResCreateType)KivoTypes.MemberOf(BReusltId);

    public kivoCreateBResultItem CreateBResCfg { get; } = DataManager.Instance.p_kivoCreateBResult[resultId];

    public Dictionary<KivoIndex, AbsKivoUnit> GeneratedUnits { get; } = [];

    /// <summary>
    /// Only empties the map; the units in it are not disposed here.
    /// </summary>
    public override void Dispose() => GeneratedUnits.Clear();
}
