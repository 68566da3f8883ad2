/*
 * Declares the table of dialogue lines, each row holding integers for its text and its next line.
 */
namespace RJExcelDataClass;

public sealed class dialogue : ConfigTable<dialogueItem>;

/// <summary>One line of a conversation.</summary>
public sealed class dialogueItem
{
    public int id;
    public string name = "";
    /// <summary>
    /// A number, not the words themselves.
    /// </summary>
    public int dialogueText;
    public int roleDir;
    public int roleCutScene;
    public int nextDialogue;
}
