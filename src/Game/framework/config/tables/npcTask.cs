/*
 * Declares the table of villagers' tasks, whose rows hold dialogue numbers and a building name.
 */
namespace RJExcelDataClass;

public sealed class npcTask : ConfigTable<npcTaskItem>;

/// <summary>A villager's task.</summary>
public sealed class npcTaskItem
{
    public int id;
    public string name = "";
    public int prefixDialogue;
    public int missionDesc;
    /// <summary>
    /// A string, whereas the other dialogue field is an integer.
    /// </summary>
    public string optionsDialogue = "";
    public string buildingName = "";
}
