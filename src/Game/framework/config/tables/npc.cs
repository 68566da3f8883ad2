/*
 * Declares the table of villagers, whose rows gather picture paths, dialogue numbers and sound
 * numbers.
 */
namespace RJExcelDataClass;

public sealed class npc : ConfigTable<npcItem>;

/// <summary>A villager who wanders the map.</summary>
public sealed class npcItem
{
    public int id;
    public string name = "";
    public string cutscenePath = "";
    public string giftCardIconPath = "";
    /// <summary>
    /// An integer in spite of its name, unlike the string paths around it.
    /// </summary>
    public int nameDialoguePath;
    public string bigmapRolePath = "";
    public List<int> bigmapRandomDialogueIds = [];
    public int firstDialogueId;
    public List<int> soundIds = [];
    public int firstTriggerTip;
}
