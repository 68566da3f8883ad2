namespace RJExcelDataClass;

public sealed class clothesCut : ConfigTable<clothesCutItem>;

/// <summary>A cloth pattern for cutting and sewing.</summary>
public sealed class clothesCutItem
{
    public int id;
    public string clothPath = "";
    public string SceneClothPath = "";
}
