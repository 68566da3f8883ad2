namespace com.fernwick.apps.KivoInteract;

/// <summary>Names the unit that decides what is created.</summary>
public sealed class CreateRuledByUnit(IKivoBehaviour decorator, int resultId)
    : KivoCreateDResultDecoratorBase(decorator, resultId)
{
    public int TargetUnitID => CreateBResCfg.targetUnitId;
}
