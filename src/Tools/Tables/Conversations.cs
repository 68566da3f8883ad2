namespace Kivo.Tools.Tables;

/// <summary>
/// Turns a list of lines, each with <c>en</c>, <c>cn</c> and perhaps <c>by</c>, into a chain of <c>dialogue</c> rows.
/// </summary>
public static class Conversations
{
    const int FirstLineId = 100001;

    /// <summary>
    /// Adds a conversation and returns the id of its first line. <paramref name="speakerOf"/> is given each line's <c>by</c>.
    /// </summary>
    public static int Add(ContentBuild build, Yaml lines, Func<Yaml?, Speaker> speakerOf)
    {
        int next = 0;
        foreach (Yaml line in lines.Items.Reverse())
        {
            Speaker speaker = speakerOf(line.Only("by", "en", "cn").Find("by"));
            var row = new dialogueItem
            {
                dialogueText = build.Texts.IdOf(line),
                roleDir = speaker.OnRight ? 1 : 0,
                roleCutScene = speaker.PortraitId,
                nextDialogue = next,
            };
            next = build.Tables.Allot(row, FirstLineId, line.Place);
        }
        return next != 0 ? next : throw lines.Error("a conversation needs a line");
    }

    /// <summary>The side of the panel that says a line, and the <c>npc</c> whose portrait shows there, if any.</summary>
    public readonly record struct Speaker(bool OnRight, int PortraitId = 0);
}
