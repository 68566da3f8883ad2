namespace Kivo.Engine;

/// <summary>Which bundles there are, and which others each one needs.</summary>
public sealed class AssetBundleManifest(IReadOnlyDictionary<string, string[]> dependencies)
{
    public string[] GetAllAssetBundles() => [.. dependencies.Keys];

    /// <summary>Direct and indirect.</summary>
    public string[] GetAllDependencies(string bundle) => dependencies.GetValueOrDefault(bundle, []);
}
