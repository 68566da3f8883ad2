namespace Kivo.Engine;

/// <summary>A bundle that is being opened off the main thread.</summary>
public sealed class AssetBundleRequest(Task<AssetBundle?> loading) : Wait
{
    public override bool IsDone => loading.IsCompleted;

    /// <summary>Null until it is done, and if the file is missing or damaged.</summary>
    public AssetBundle? AssetBundle => loading.IsCompletedSuccessfully ? loading.Result : null;
}
