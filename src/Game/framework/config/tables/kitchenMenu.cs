namespace RJExcelDataClass;

public sealed class kitchenMenu : ConfigTable<kitchenMenuItem>;

/// <summary>A dish that can be ordered at the takeout counter.</summary>
public sealed class kitchenMenuItem
{
    public int id;
    public string name = "";
    public string menuImgPath = "";
    public int relatedKivoFoodId;
}
