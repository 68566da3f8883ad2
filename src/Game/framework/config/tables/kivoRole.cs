/*
 * Declares the table of room characters, whose rows tie a role to its unit, sounds and default
 * outfit.
 */
namespace RJExcelDataClass;

public sealed class kivoRole : ConfigTable<kivoRoleItem>;

/// <summary>A character of the rooms.</summary>
public sealed class kivoRoleItem
{
    public int id;
    public string name = "";
    public int roleEnterAudioId;
    public int isRealRole;
    public int kivoUnitId;
    /// <summary>
    /// The four defaults are single numbers, 0 unless filled in.
    /// </summary>
    public int defaultHeadwear;
    public int defaultClothes;
    public int defaultLeftHand;
    public int defaultRightHand;
    public List<int> houseDialogueVoice = [];
}
