/*
 * Offers the cup to a villager while it is carried, and empties it only later, when the event that
 * it was consumed arrives. Drag announces the drinker with START_DRINK and leaves the water state
 * alone. A subclass can hold back the offer through BeenEatenEventValid.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A cup. A villager to whose mouth its picture is carried drinks it up.</summary>
public class KivoDraggerDrinkableWCShowhide(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerWCShowhide(unit, behaviourId, behaviourResId)
{
    protected virtual bool BeenEatenEventValid => true;

    protected virtual void ContainerBeenDrunkHandle() => WaterState = EWaterState.Empty;

    protected override void Drag(KivoGesture gesture)
    {
        base.Drag(gesture);
        if (!BeenEatenEventValid || Probe(this.PictureCentre().WithZ()) is not { } hits)
            return;
        // The first hit that lies on a mouth wins, and only roles in the cup's own scene count.
        IBody? drinker = hits.Select(DrinkerAt).FirstOrDefault(body => body is not null);
        if (BroughtOver(drinker is not null))
            EGameEvent.START_DRINK.Send(drinker!, UnitIndex);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnOwn<IBody>(EGameEvent.TRIGGER_UNIT_BEEN_EATEN, _ => ContainerBeenDrunkHandle());
    }

    IBody? DrinkerAt(RaycastHit hit) => KivoHolderRoleNew.AllRoles
        .Find(role => role.UnitInScene == UnitInScene && role.Body.IsHoveringOnMouth(hit.Collider))?.Body;
}
