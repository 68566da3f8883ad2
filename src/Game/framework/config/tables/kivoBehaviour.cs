/*
 * Declares the table of behaviour kinds, each row giving a name and two type numbers.
 */
namespace RJExcelDataClass;

public sealed class kivoBehaviour : ConfigTable<kivoBehaviourItem>;

/// <summary>A kind of behaviour.</summary>
public sealed class kivoBehaviourItem
{
    public int id;
    public string behaviourName = "";
    public int behaviourType;
    public int extensionType;
}
