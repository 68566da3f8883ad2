/*
 * Builds the npc rows of the player and the cast, together with their map conversations and the
 * lines for endings. Row fills in what player and villagers have in common, and Add completes the
 * villagers. Texts and sounds are looked up by name, so those catalogues must be ready first.
 * Without map/talks.yaml no rows are added.
 */
namespace Kivo.Tools.Tables;

/// <summary>The cast as they appear on the map, with what map/talks.yaml has them say.</summary>
static class VillagerRows
{
    /// <summary>
    /// The player has a row for the sake of a portrait and a voice. A villager's id is this plus their role id.
    /// </summary>
    const int PlayerId = 100;
    const int BabblesEach = 3;

    public static void Add(ContentBuild build)
    {
        if (build.Load("map/talks.yaml")?.Only("player", "villagers", "endings") is not { } talks)
            return;
        // The player comes first because each villager's talk needs the player's name and id to
        // recognise answers.
        npcItem player = Row(build, PlayerId, talks["player"]);
        build.Tables.Add(player, talks["player"].Place);
        build.ForEach(build.Load("cast/cast.yaml")?.Items ?? [], member =>
        {
            // Role 7, for example, becomes npc 107, and role 0 would clash with the player.
            npcItem villager = Row(build, PlayerId + member["id"].Int, member);
            Yaml says = talks["villagers"][villager.name].Only("first", "later");
            villager.bigmapRolePath = villager.name;
            villager.firstDialogueId = AddTalk(says["first"]);
            villager.bigmapRandomDialogueIds = [.. says["later"].Items.Select(AddTalk)];
            // The name is made up here, so it carries the member's place for an error to point to.
            villager.firstTriggerTip = build.Sounds.VoiceId(Yaml.Of($"tip-{villager.name}", member.Place));
            build.Tables.Add(villager, member.Place);

            // A line without a speaker is the villager's, on the left; one by the player is on the
            // right.
            int AddTalk(Yaml lines) => Conversations.Add(build, lines, by => by switch
            {
                null => new(OnRight: false, villager.id),
                _ when by.Text == player.name => new(OnRight: true, player.id),
                _ => throw by.Error($"only {player.name} can answer a villager"),
            });
        });
        // IdOf adds the text under the line's own id, so the dialogue row and its text have the
        // same number.
        build.ForEach(talks.All("endings"), line => build.Tables.Add(
            new dialogueItem { id = line.Only("id", "en", "cn")["id"].Int, dialogueText = build.Texts.IdOf(line) }, line.Place));
    }

    static npcItem Row(ContentBuild build, int id, Yaml member)
    {
        string name = member["art"].Text;
        // Takes count from 1, so each character needs babble-name-1 to babble-name-3 among the
        // sounds.
        int Babble(int take) => build.Sounds.SoundId(Yaml.Of($"babble-{name}-{take}", member.Place));
        return new npcItem
        {
            id = id,
            name = name,
            cutscenePath = name,
            nameDialoguePath = build.Texts.IdOf(member["name"]),
            soundIds = [.. Enumerable.Range(1, BabblesEach).Select(Babble)],
        };
    }
}
