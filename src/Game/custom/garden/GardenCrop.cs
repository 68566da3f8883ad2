namespace com.fernwick.apps.KivoInteract;

/// <summary>Something that grows in the vegetable bed: how it looks on the way, and the unit that is harvested.</summary>
public sealed record GardenCrop(int UnitId, GardenCrop.Stage Seedling, GardenCrop.Stage Ripe)
{
    const string DBDATA_ASSET_PATH = "dragonbones/kivoscene/garden";
    const int Carrot = 11023;
    const int Corn = 11024;
    const int Watermelon = 11025;
    const int Strawberry = 11026;

    /// <summary>Every crop starts out like this.</summary>
    public static Stage Sprout { get; } = new("xiaoya", 0, 0);

    public static IReadOnlyList<GardenCrop> All { get; } =
    [
        new(Carrot, new("huaduo1_1", 0, 0.2f), new("huaduo1_2", 0, -0.18f)),
        new(Strawberry, new("huaduo2_1", 0, 0.21f), new("huaduo2_2", 0, 0)),
        new(Corn, new("huaduo3_1", 0, 0.18f), new("huaduo3_2", -1.72f, -0.73f)),
        new(Watermelon, new("huaduo4_1", 0, 0.15f), new("huaduo4_2", -0.42f, -0.44f)),
    ];

    /// <summary>An armature template, and where it stands on its plot.</summary>
    public sealed class Stage(string asset, float x, float y)
    {
        Node Template => field ??= Modules.Assets.Require<Node>(DBDATA_ASSET_PATH, $"{asset}/{asset}.prefab");

        public Armature PlantUnder(Node parent)
        {
            Node plant = Template.Instantiate(parent);
            plant.LocalPosition = new Vector3(x, y, 0);
            ViewLayers.ShowInRoom(plant);
            return plant.Require<Armature>();
        }
    }
}
