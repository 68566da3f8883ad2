/*
 * Declares the table of indoor conversations, whose rows hold the number of a first dialogue
 * beside texts for background and roles.
 */
namespace RJExcelDataClass;

public sealed class houseDialogue : ConfigTable<houseDialogueItem>;

/// <summary>An indoor conversation.</summary>
public sealed class houseDialogueItem
{
    public int id;
    public string name = "";
    public int firstDialogueId;
    public string bgPath = "";
    public string sceneRoleIdPos = "";
}
