/*
 * Declares the table whose rows pair an id and a name with an asset path.
 */
namespace RJExcelDataClass;

public sealed class dbAssets : ConfigTable<dbAssetsItem>;

/// <summary>An armature asset.</summary>
public sealed class dbAssetsItem
{
    public int id;
    public string name = "";
    public string assetPath = "";
}
