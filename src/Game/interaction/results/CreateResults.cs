/*
 * Holds the data of results that name units to create, without creating any itself. The base takes
 * its row from the table by result id, and each sealed type passes on the columns that its kind
 * uses.
 */
namespace com.fernwick.apps.KivoInteract;

public enum EResCreateType
{
    Invalid = 0,
    [KivoDescription(typeof(CreateNUnitsBResult))] Create_N_Units = 1,
    [KivoDescription(typeof(CreateRuledByUnit))] Create_by_Unit = 2,
}

/// <summary>The family of results that name units to create.</summary>
public abstract class KivoCreateDResultDecoratorBase(IKivoBehaviour decorator, int resultId)
    : KivoBehaviourResDecoratorBase(decorator, resultId), ICreateBResult
{
    /// <summary>
    /// The cast checks nothing, so the enum's numbers must agree with what MemberOf yields.
    /// </summary>
    public EResCreateType CreateType => (EResCreateType)KivoTypes.MemberOf(BReusltId);

    public kivoCreateBResultItem CreateBResCfg { get; } = DataManager.Instance.p_kivoCreateBResult[resultId];

    public Dictionary<KivoIndex, AbsKivoUnit> GeneratedUnits { get; } = [];

    /// <summary>
    /// Only the record is emptied: the units in it are not disposed of and stay in the game.
    /// </summary>
    public override void Dispose() => GeneratedUnits.Clear();
}

public sealed class CreateNUnitsBResult(IKivoBehaviour decorator, int resultId)
    : KivoCreateDResultDecoratorBase(decorator, resultId)
{
    public List<int> CreateUnitIds => CreateBResCfg.createUnitIds;

    public List<int> CreateUnitNums => CreateBResCfg.createNums;
}

public sealed class CreateRuledByUnit(IKivoBehaviour decorator, int resultId)
    : KivoCreateDResultDecoratorBase(decorator, resultId)
{
    public int TargetUnitID => CreateBResCfg.targetUnitId;
}
