namespace com.fernwick.apps.Panels;

/// <summary>What a cell of the role bar shows: a character and its row.</summary>
public readonly record struct DKivoRole(IKivoUnit KivoRole, kivoRoleItem kivoRoleCfg)
{
    /// <summary>For a character who comes from a room.</summary>
    public DKivoRole(IKivoUnit role) : this(role, role.RequireLayer<KivoHolderRoleNew>().KivoRoleCfg)
    {
    }

    /// <summary>For a character who comes from the pool.</summary>
    public DKivoRole(kivoRoleItem row) : this(KivoRolesManager.Instance.GetRolesFromPool(row.id), row)
    {
    }
}
