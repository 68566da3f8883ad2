using com.fernwick.apps.Panels;

namespace Kivo.Tools.Rooms;

/// <summary>Makes the conversations of a room's talks.yaml, and the unit that starts them when both villagers sit down.</summary>
static class HouseTalkRows
{
    public static void Add(ContentBuild build) => build.ForEach(build.LoadAll("rooms", "talks.yaml"), file =>
    {
        file.Only("id", "backdrop", "between", "seats", "talks");
        (Yaml left, Yaml right) = Two(file["between"]);
        const string bundle = UIHouseDialogue.HOUSE_DIALOGEU_BUDNLE_NAME;
        string backdrop = build.Assets.PictureIn(bundle, file["backdrop"], "ui/house-dialogue");
        string night = backdrop + UIHouseDialogue.NightSuffix;
        if (build.Drawings.HasPicture(night, "ui/house-dialogue"))
            build.Assets.PictureIn(bundle, Yaml.Of(night, file["backdrop"].Place), "ui/house-dialogue");
        build.ForEach(file.All("talks"), talk => build.Tables.Add(new houseDialogueItem
        {
            id = IdOf(talk.Only("id", "lines")["id"]),
            bgPath = backdrop,
            sceneRoleIdPos = $"{RoleId(left, build)}|{RoleId(right, build)}",
            firstDialogueId = Conversations.Add(build, talk["lines"], by => by?.Text == left.Text || by?.Text == right.Text
                ? new(OnRight: by.Text == right.Text)
                : throw (by ?? talk).Error($"every line is by {left.Text} or by {right.Text}")),
        }, talk.Place));
        AddListener(file, left.Text, right.Text, build);
    });

    // A child cannot know whose seat is whose, so there is a layer for each way round.
    static void AddListener(Yaml file, string left, string right, ContentBuild build)
    {
        (Yaml seatA, Yaml seatB) = Two(file["seats"]);
        string talks = string.Join(", ", file.All("talks").Select(talk => talk["id"].Int));
        string Layer(string onA, string onB) => $"{{ kind: {ECustomType.IndoorDialogueCheck}, ints: [{talks}], "
            + $"strings: ['<unit {seatA.Text}>|<unit {onA}>', '<unit {seatB.Text}>|<unit {onB}>'] }}";
        string settings = $"{{ id: {file["id"].Int}, is: conversation, custom: [{Layer(left, right)}, {Layer(right, left)}] }}";
        build.Units.Add(
            Yaml.Parse(settings, seatA.Place),
            build.Units.Room(Yaml.Of(Path.GetFileName(build.FolderOf(file)), file.Place)));
    }

    static int IdOf(Yaml id) =>
        UIHouseDialogue.HasLayout(id.Int) ? id.Int : throw id.Error($"the panel has no layout for conversation {id.Int}");

    static int RoleId(Yaml villager, ContentBuild build) =>
        build.Units.Get(villager, null).Find("holder")?.Find("kivoRoleId")?.Int
        ?? throw villager.Error($"'{villager.Text}' is no villager");

    static (Yaml, Yaml) Two(Yaml list) =>
        list.Items.ToList() is [var first, var second] ? (first, second) : throw list.Error("two names are needed");
}
