namespace com.fernwick.apps.KivoInteract;

/// <summary>A seed bag, and the base of whatever tips over while it is carried and pours on what lies below it.</summary>
public class KivoDraggerGardenSeedBag(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    readonly Animator amtSeedbag = unit.Root.Require<Animator>();

    /// <summary>Where the stream lands, seen from the unit.</summary>
    public virtual Vector3 ValidateOffset => new(-1.5f, -1.8f, 0);

    /// <summary>Announces one of the colliders on which the stream lands.</summary>
    protected virtual void TriggerGameEvent(Collider collider) => WBEGameEvent.TRY_TO_SOWING_FIELD.Send(collider);

    protected override void OnPickedUp() => amtSeedbag.SetTrigger("pour");

    protected override void OnPutDown() => amtSeedbag.SetTrigger("antipour");

    protected override void Drag(KivoGesture gesture)
    {
        base.Drag(gesture);
        foreach (RaycastHit hit in Probe(Root.Position + ValidateOffset) ?? [])
        {
            if (hit.Collider is { } collider)
                TriggerGameEvent(collider);
        }
    }
}
