namespace com.fernwick.apps.KivoInteract;

/// <summary>The placer of a character. When its room is hidden, it notes its place and goes back to the role bar.</summary>
public sealed class KivoPlacerRole(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string ROLE_SIT_NODE_NAME = "sitpoint";

    /// <summary>The doors between rooms: a character on one of them is on its way to the next room.</summary>
    static readonly int[] InvalidUnitIds =
        [15089, 13082, 13083, 16097, 14095, 13084, 17080, 18099, 11055, 12079, 30038, 33007, 21074, 22076];

    public Node RoleSitNode { get; } = unit.Root.Child(ROLE_SIT_NODE_NAME);

    public override Node GetReplaceHolderPlacerNode() => RoleSitNode;

    protected override void AddEvent()
    {
        base.AddEvent();
        OnSceneHiding(OnSceneHideHandle);
    }

    void OnSceneHideHandle()
    {
        if (PlacerHolder is not null && !InvalidUnitIds.Contains(PlacerHolder.KivoUnitCfg.id))
            new DSceneRolePos(this, CurHoldedId).Remember(Scene);
    }
}
