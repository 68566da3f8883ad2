namespace Kivo.Tools.Rooms;

/// <summary>Makes units and rows of the wardrobe and the villagers.</summary>
static class CastRows
{
    const int FirstVillagerUnit = 100000;
    const int FirstHat = 130000;
    const int HatIdsPerRole = 100;
    const int BabblesEach = 3;

    public static void Add(ContentBuild build)
    {
        Yaml? wardrobe = build.Load("wardrobe/wardrobe.yaml")?.Only("outfits", "hats");
        List<UnitSource> hats = [];
        build.ForEach(wardrobe?.All("outfits") ?? [], outfit => AddOutfit(outfit, build));
        build.ForEach(wardrobe?.All("hats") ?? [], hat => hats.Add(build.Units.Add(With(hat, "is: hat"))));
        build.ForEach(build.Load("cast/cast.yaml")?.Items ?? [], villager => AddVillager(villager, hats, build));
    }

    static Yaml With(Yaml settings, string defaults) =>
        Yaml.Map([.. Yaml.Parse($"{{ {defaults} }}", settings.Place).Entries, .. settings.Entries], settings.Place);

    static void AddOutfit(Yaml written, ContentBuild build)
    {
        UnitSource outfit = build.Units.Add(With(written, $"is: outfit, asset: {{ clothesId: {written["id"].Int} }}"));
        string Reference(string part) => build.Assets.Picture(Yaml.Of($"{outfit.Name}-{part}", written.Place), outfit.Folder);
        string Name(string part) => Reference(part).Split('|')[1];
        int Hides(string limbs) => outfit.Settings.All("hides").Any(hidden => hidden.Text == limbs) ? 1 : 0;
        build.Tables.Add(new kivoClothesItem
        {
            id = outfit.Id,
            name = outfit.Name,
            clothesResPath = Reference("body"),
            body = Name("body"),
            leftArm = Name("arm"),
            rightArm = Name("arm"),
            leftLeg = Name("leg"),
            rightLeg = Name("leg"),
            roleModelPic = Name("model"),
            ifLeftArm = Hides("arms"),
            ifRightArm = Hides("arms"),
            ifLeftLeg = Hides("legs"),
            ifRightLeg = Hides("legs"),
        }, written.Place);
    }

    static void AddVillager(Yaml written, List<UnitSource> hats, ContentBuild build)
    {
        (int id, string art) = (written["id"].Int, written["art"].Text);
        string settings = $"{{ id: {FirstVillagerUnit + id}, art: {art}, is: villager, holder: {{ kivoRoleId: {id} }} }}";
        UnitSource unit = build.Units.Add(Yaml.Parse(settings, written.Place));
        int Sound(string name) => build.Sounds.SoundId(Yaml.Of(name, written.Place));
        int Worn(string key) => written.Find(key) is { } name ? build.Units.Get(name, null).Id : 0;
        build.Tables.Add(new kivoRoleItem
        {
            id = id,
            name = written["name"]["en"].Text,
            kivoUnitId = unit.Id,
            isRealRole = 1,
            roleEnterAudioId = Sound($"hello-{art}"),
            defaultClothes = Worn("outfit"),
            defaultHeadwear = Worn("hat"),
            houseDialogueVoice = [.. Enumerable.Range(1, BabblesEach).Select(n => Sound($"babble-{art}-{n}"))],
        }, written.Place);

        if (written.Find("hatOffset") is not { } offset)
            return;
        foreach (UnitSource hat in hats)
        {
            int rowId = hat.Id % FirstHat + id * HatIdsPerRole;
            build.Tables.Add(new kivoHeadwearOffsetItem { id = rowId, offset = References.Offset(offset) }, offset.Place);
        }
    }
}
