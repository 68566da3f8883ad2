namespace com.fernwick.apps.KivoInteract;

/// <summary>Names some units, and how many of each.</summary>
public sealed class DisposeNUnitsBResult(IKivoBehaviour decorator, int resultId)
    : KivoDisposeDResultDecoratorBase(decorator, resultId)
{
    public List<int> DisposeUnitIds => DisposeBResCfg.disposeUnitIds;

    public List<int> DisposeNums => DisposeBResCfg.disposeNums;
}
