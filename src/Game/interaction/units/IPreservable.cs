namespace com.fernwick.apps.KivoInteract;

/// <summary>Something that takes its first state from the configuration or from a saved record.</summary>
public interface IPreservable
{
    bool IsPreservable { get; }

    bool IsDirty { get; }

    void SetDirty();

    void LoadSaveData(KivoUnitSaveData data);

    /// <summary>Applies the configured scale and rotation.</summary>
    void LoadUnitBaseData();
}
