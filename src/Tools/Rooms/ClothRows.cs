namespace Kivo.Tools.Rooms;

/// <summary>The cloths in ui/clothes-cut/: each has a repeating pattern, and a picture of a piece of it.</summary>
static class ClothRows
{
    const string Bundle = "images/ui/uiclothescut";

    public static void Add(ContentBuild build) => build.ForEach(build.Load("ui/clothes-cut/cloths.yaml")?.Items ?? [], cloth =>
    {
        string Picture(string key) => build.Assets.PictureIn(Bundle, cloth[key], build.FolderOf(cloth));
        int id = cloth.Only("id", "pattern", "piece")["id"].Int;
        var row = new clothesCutItem { id = id, clothPath = Picture("pattern"), SceneClothPath = Picture("piece") };
        build.Tables.Add(row, cloth.Place);
    });
}
