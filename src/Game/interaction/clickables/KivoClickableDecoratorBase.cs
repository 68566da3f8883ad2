/*
 * Hooks a unit up to taps: Start calls AddEvent, which subscribes the subclass's OnClickInvoke to
 * the taps whose first hit is this unit.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the behaviours that answer a tap on their unit.</summary>
public abstract class KivoClickableDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoClickable
{
    public kivoClickableBehaviourItem ClickableBehaveCfg { get; } = Tables.p_kivoClickableBehaviour[behaviourId];

    public Collider[] Colliders => AllColliders;

    public EClickableType ClickableType => (EClickableType)KivoTypes.MemberOf(BehaviourId);

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Clickable;

    public abstract void OnClickInvoke(KivoGesture gesture);

    /// <summary>
    /// An override that does not call this one leaves the unit deaf to taps.
    /// </summary>
    protected override void AddEvent() => OnClick(OnClickInvoke);
}
