namespace com.fernwick.apps.KivoInteract;

/// <summary>Hands out characters, which outlive rooms, and keeps the released ones out of sight.</summary>
public sealed class KivoRolesManager : Singleton<KivoRolesManager>
{
    const string ROLE_POOL_ROOT_NAME = "RolePoolRoot";

    static readonly Vector3 ROLE_POOL_ROOT_POS = new(1000);

    public Node RolePoolRoot { get; } = new(ROLE_POOL_ROOT_NAME) { Position = ROLE_POOL_ROOT_POS, Active = false };

    /// <summary>The characters that have been released, by role id.</summary>
    public Dictionary<int, IKivoUnit> AllKivoRoles { get; } = [];

    /// <summary>The released character of a role, or else a new one that is in no room.</summary>
    public IKivoUnit GetRolesFromPool(int kivoRoleCfgId) => AllKivoRoles.GetValueOrDefault(kivoRoleCfgId)
        ?? KivoInteractUtils.Instance.Spawn(DataManager.Instance.p_kivoRole[kivoRoleCfgId].kivoUnitId, null);

    public void RelesaeRoleToPool(IKivoUnit role)
    {
        AllKivoRoles.TryAdd(role.RequireLayer<KivoHolderRoleNew>().KivoRoleCfg.id, role.Outermost());
        role.Root.SetParent(RolePoolRoot);
    }
}
