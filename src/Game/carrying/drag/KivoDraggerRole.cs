namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The dragger of a character. Pulling at its hat, or at something in its hands, takes that instead;
/// letting it go over the open role bar puts it back there.
/// </summary>
public class KivoDraggerRole(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    public override Vector3 DragOffset => -SortNodeOffset.WithZ();

    /// <summary>A character hangs from the finger by its sort point wherever it is carried, as into the role bar.</summary>
    protected override Vector3 HangingFrom(Vector3 finger) => DragOffset;

    protected KivoHolderRoleNew RoleHolder => field ??= this.RequireLayer<KivoHolderRoleNew>();

    static UIKivoInteract? MainKivoInteractPanel => Modules.Gui.GetExistedPanel(UIPanelID.KivoInteract) as UIKivoInteract;

    protected override bool Claims(KivoGesture gesture) => this.Owns(gesture.FirstCollider);

    protected override int OnBeginDragRenderOrder() => base.OnBeginDragRenderOrder() + GameConfig.KIVO_ROLE_CARRIED_ORDER;

    protected override void AddEvent()
    {
        base.AddEvent();
        OnOwn(EGameEvent.RETURN_ROLE_BACK_TO_ROLE_PANEL, BackToRolePanelHandle);
    }

    protected override void BeginDrag(KivoGesture gesture)
    {
        if (RoleHolder.LiveBody is not { IfLying: true } && TouchedPossession(gesture) is { } item)
        {
            HandOver(item, gesture);
            return;
        }
        // Above the room panel, so that whoever is carried passes over the bar and its switch, raised or not.
        if (MainKivoInteractPanel is not null)
            ViewLayers.ShowInInterface(Root);
        base.BeginDrag(gesture);
        RoleHolder.Body.ifOpenMoveInertiaEffect = true;
    }

    protected override void EndDrag(KivoGesture gesture)
    {
        Vector3 at = TrsSortRoot.Position;
        if (MainKivoInteractPanel is { AcceptsRoles: true } panel && panel.IsOverBar(Manager.KivoCam.WorldToScreenPoint(at)))
        {
            panel.AddRoleAtPos(LeaveRoom(), at);
            return;
        }
        ViewLayers.ShowInRoom(Root);
        base.EndDrag(gesture);
    }

    /// <summary>
    /// The hat or the thing in a hand that the finger went down on: the first unit that the touch got, where that is one. Where
    /// the character is what the child sees under the finger, a possession whose generous hit area only reaches there is not
    /// what she pressed.
    /// </summary>
    protected IKivoUnit? TouchedPossession(KivoGesture gesture) =>
        gesture.RaycastRes is [var first, ..] ? RoleHolder.ContainedUnits.GetValueOrDefault(first.key) : null;

    /// <summary>Leaves the drag to something that this unit wears or holds.</summary>
    protected void HandOver(IKivoUnit? item, KivoGesture gesture)
    {
        Release();
        if (item is not null)
            EGameEvent.FORCE_TO_BEGIN_DRAG_TARGET_DRAGGER.Send(item.UnitIndex, gesture.FingerIndex);
    }

    void BackToRolePanelHandle() => MainKivoInteractPanel?.AddRoleAtPosImmediately(LeaveRoom(), Vector3.Zero);

    IKivoUnit LeaveRoom()
    {
        Release();
        AbsKivoScene.RemoveRoleFromScene(this);
        return this.Outermost();
    }
}
