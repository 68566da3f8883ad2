/*
 * Declares the table of unit looks, whose rows combine an asset path with node names for
 * armatures, sprites, collider and animator.
 */
namespace RJExcelDataClass;

public sealed class kivoAsset : ConfigTable<kivoAssetItem>;

/// <summary>What a unit looks like.</summary>
public sealed class kivoAssetItem
{
    public int id;
    public string assetName = "";
    public int assetType;
    public string assetPath = "";
    /// <summary>
    /// Kept as text, so it must be parsed before any arithmetic.
    /// </summary>
    public string assetSize = "";
    public List<string> dbNodes = [];
    public List<string> spriteNodes = [];
    public int clothesId;
    public string colliderNode = "";
    public string animatorNode = "";
    public int relatedIntVal;
}
