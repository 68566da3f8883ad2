/*
 * Declares the table of outfits, whose rows hold a text for the body and for each limb, plus the
 * paths of their resources.
 */
namespace RJExcelDataClass;

public sealed class kivoClothes : ConfigTable<kivoClothesItem>;

/// <summary>An outfit, and the limbs that it covers.</summary>
public sealed class kivoClothesItem
{
    public int id;
    public string name = "";
    public string leftArm = "";
    public string rightArm = "";
    public string body = "";
    public string leftLeg = "";
    public string rightLeg = "";
    public string roleModelPic = "";
    public string clothesResPath = "";
    public string roleModelClothesOffset = "";
    /// <summary>
    /// The four limb flags are integers that start at 0; the body has no such flag.
    /// </summary>
    public int ifLeftArm;
    public int ifRightArm;
    public int ifLeftLeg;
    public int ifRightLeg;
}
