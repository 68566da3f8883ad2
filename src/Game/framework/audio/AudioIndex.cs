namespace com.fernwick.apps.Audio;

/// <summary>The key of one live sound. No two are equal.</summary>
public readonly record struct AudioIndex(int AudioCfgID, string AssetPath, string AssetName)
{
    static uint IDGenerator = 1;

    public uint AudioID { get; } = IDGenerator++;
}
