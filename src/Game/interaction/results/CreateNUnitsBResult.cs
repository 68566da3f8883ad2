namespace com.fernwick.apps.KivoInteract;

/// <summary>Names some units, and how many of each.</summary>
public sealed class CreateNUnitsBResult(IKivoBehaviour decorator, int resultId)
    : KivoCreateDResultDecoratorBase(decorator, resultId)
{
    public List<int> CreateUnitIds => CreateBResCfg.createUnitIds;

    public List<int> CreateUnitNums => CreateBResCfg.createNums;
}
