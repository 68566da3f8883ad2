namespace com.fernwick.apps.Save;

/// <summary>Keeps the saved units of the rooms.</summary>
public sealed class RJSaveDataHandlerImpl()
    : AbsSaveDataHandler<KivoUnitSaveData, RJSaveDataHandlerImpl, RJKivoSaveData>("KivoSave.dat")
{
    public RJKivoSaveData LoadOrDefault() => LoadDataFromFile() ?? RJKivoSaveData.Default;
}
