namespace Kivo.Tools.Rooms;

/// <summary>Makes units and rows of the wardrobe and the villagers.</summary>
static class CastRows
{
    const int FirstVillagerUnit = 100000;
    const int FirstHat = 130000;
    const int HatIdsPerRole = 100;
    const int BabblesEach = 3;

    /// <summary>How far above the middle of a head, in pixels, its "clothes" point is, where every headwear hangs (cast/rig.svg).</summary>
    const float HatPointHeight = 50;

    /// <summary>The places on a face where a thing can be worn, each given by its height on every villager's head.</summary>
    static readonly string[] FacePlaces = ["eyes", "lip"];

    public static void Add(ContentBuild build)
    {
        Yaml? wardrobe = build.Load("wardrobe/wardrobe.yaml")?.Only("outfits", "hats", "faces");
        List<UnitSource> hats = [];
        List<(UnitSource Unit, string Place, Vector2 Middle)> faces = [];
        build.ForEach(wardrobe?.All("outfits") ?? [], outfit => AddOutfit(outfit, build));
        build.ForEach(wardrobe?.All("hats") ?? [], hat => hats.Add(build.Units.Add(With(hat, "is: hat"))));
        build.ForEach(wardrobe?.All("faces") ?? [], face => faces.Add(AddFace(face, build)));
        build.ForEach(build.Load("cast/cast.yaml")?.Items ?? [], villager => AddVillager(villager, hats, faces, build));
    }

    /// <summary>A thing for the face is a hat that hangs lower: its <c>middle</c> comes onto the eyes or the upper lip.</summary>
    static (UnitSource, string, Vector2) AddFace(Yaml written, ContentBuild build)
    {
        Yaml worn = written["worn"];
        if (!FacePlaces.Contains(worn.Text))
            throw worn.Error($"a face thing is worn on one of: {string.Join(", ", FacePlaces)}");
        Yaml unit = Yaml.Map(written.Entries.Where(entry => entry.Key is not ("worn" or "middle")), written.Place);
        return (build.Units.Add(With(unit, "is: face")), worn.Text, written["middle"].Pair);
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

    static void AddVillager(Yaml written, List<UnitSource> hats, List<(UnitSource Unit, string Place, Vector2 Middle)> faces,
        ContentBuild build)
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

        foreach ((UnitSource face, string place, Vector2 middle) in faces)
        {
            Yaml height = written[place];
            AddOffset(face, new Vector2(-middle.X, height.Float - middle.Y + HatPointHeight), height.Place);
        }
        if (written.Find("hatOffset") is not { } hatOffset)
            return;
        foreach (UnitSource hat in hats)
            AddOffset(hat, hatOffset.Pair, hatOffset.Place);

        // In pixels with y down, as the drawings have them.
        void AddOffset(UnitSource headwear, Vector2 pixels, SourcePlace place) => build.Tables.Add(new kivoHeadwearOffsetItem
        {
            id = headwear.Id % FirstHat + id * HatIdsPerRole,
            offset = References.Vector(pixels * new Vector2(1, -1) / Sprite.PixelsPerUnit),
        }, place);
    }
}
