namespace com.fernwick.apps.Save;

/// <summary>The root of the file of saved units.</summary>
public sealed class RJKivoSaveData(KivoUnitSaveData[] datas) : SaveDataBase<KivoUnitSaveData>(datas)
{
    /// <summary>Stands for the absence of a file; compare by identity.</summary>
    public static RJKivoSaveData Default { get; } = new([]);
}
