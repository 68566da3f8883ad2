namespace com.fernwick.apps.DevTools;

/// <summary>Two buttons that each list a fact of the tables in a file on the desktop, or else in the data folder.</summary>
public sealed class KivoAssetCheck : Component
{
    const int FirstHolderId = 20001, LastHolderId = 29999;

    static readonly Rect UpperButton = new(60, 110, 520, 76), LowerButton = UpperButton with { Y = 204 };

    static DataManager Tables => DataManager.Instance;

    /// <summary>Lists the greatest sprite width and height of every template that can be placed.</summary>
    public static void AssetCheck() =>
        Report("PlacerSize.txt", Tables.p_kivoAsset.Dict.Select(row => DescribePlacer(row.Key, row.Value)).OfType<string>());

    /// <summary>Lists the holders that stand in the rooms.</summary>
    public static void AllUsedHolderCfgCheck() => Report("UsedHolder.txt",
        from scene in Tables.p_kivoScene.Dict.Values
        from unitId in scene.sceneUnits
        let unit = Tables.p_kivoUnit[unitId]
        from holderId in unit.behaviourID.Where(id => id is >= FirstHolderId and <= LastHolderId).Take(1)
        select $"{unitId} {holderId} {unit.unitName}");

    public static void OutputData(string path, string text)
    {
        File.Delete(path);
        File.WriteAllText(path, text);
    }

    protected override void OnGUI()
    {
        if (Gui.Button(UpperButton, "检索资源", Modules.Gui.FontStyle))
            AssetCheck();
        if (Gui.Button(LowerButton, "查询所有使用的放置区", Modules.Gui.FontStyle))
            AllUsedHolderCfgCheck();
    }

    static void Report(string fileName, IEnumerable<string> lines)
    {
        string text = string.Concat(lines.Select(line => line + Environment.NewLine));
        OutputData(Path.Combine(Application.DesktopPath ?? Application.PersistentDataPath, fileName), text);
        Log.Error("文件输出完毕");
    }

    /// <summary>Null for a template that is missing, is no placer or shows no sprite.</summary>
    static string? DescribePlacer(int key, kivoAssetItem row)
    {
        (string bundle, string name) = AssetReference.Parse(row.assetPath);
        if (Modules.Assets.LoadAssetFromBundle<Node>(bundle, name)?.Instantiate() is not { } copy)
            return null;
        bool ifPlacer = false;
        List<Rect> shown = [];
        copy.TraverseChildrenToDo(Examine, shown, Extensions.DefaultTraverseCondition, ifparent: true);
        copy.DestroyImmediate();
        if (!ifPlacer || shown.Count == 0)
            return null;
        (float maxWidth, float maxHeight) = (shown.Max(area => area.Width), shown.Max(area => area.Height));
        return $"{key} ({maxWidth},{maxHeight}) {row.assetName} {copy.Name}";

        void Examine(Node node, List<Rect> areas)
        {
            ifPlacer |= node.Name == KivoPlacerDecoratorBase.PLACER_ROOT_NAME;
            if (node.GetComponent<SpriteRenderer>()?.Sprite is { } sprite)
                areas.Add(sprite.Region);
        }
    }
}
