namespace com.fernwick.apps.KivoInteract;

/// <summary>The dropper of a character. When its room is hidden, it notes its place and goes back to the role bar.</summary>
public sealed class KivoDropperRole(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId)
{
    protected override void AddEvent()
    {
        base.AddEvent();
        OnSceneHiding(OnSceneHideHandle);
    }

    void OnSceneHideHandle()
    {
        if (DropperCatcher is not null)
            new DSceneRolePos(this).Remember(Scene);
    }
}
