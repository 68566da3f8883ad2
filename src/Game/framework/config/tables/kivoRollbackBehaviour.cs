namespace RJExcelDataClass;

public sealed class kivoRollbackBehaviour : ConfigTable<kivoRollbackBehaviourItem>;

/// <summary>The settings of a rollback.</summary>
public sealed class kivoRollbackBehaviourItem
{
    public int id;
    public string name = "";
}
