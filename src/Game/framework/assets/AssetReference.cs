/*
 * Splits a table's text into the bundle and asset name that AssetbundleModule looks up.
 */
namespace com.fernwick.apps.Assetbundle;

/// <summary>An asset as the tables name it: "bundle|name".</summary>
public readonly record struct AssetReference(string BundlePath, string AssetName)
{
    /// <summary>
    /// Exactly one bar is required: "a|b" gives a and b, while "a" and "a|b|c" throw.
    /// </summary>
    public static AssetReference Parse(string reference) => reference.Split('|') is [var bundle, var name]
        ? new AssetReference(bundle, name)
        : throw new MissingContentException($"'{reference}' does not name a bundle and an asset");
}
