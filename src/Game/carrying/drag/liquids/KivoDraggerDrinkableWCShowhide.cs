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
        foreach (RaycastHit hit in Probe(this.PictureCentre().WithZ()))
        {
            if (BeenEatenEventValid && DrinkerAt(hit) is { } drinker)
            {
                EGameEvent.START_DRINK.Send(drinker, UnitIndex);
                return;
            }
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnOwn<IBody>(EGameEvent.TRIGGER_UNIT_BEEN_EATEN, _ => ContainerBeenDrunkHandle());
    }

    IBody? DrinkerAt(RaycastHit hit) => KivoHolderRoleNew.AllRoles
        .Find(role => role.UnitInScene == UnitInScene && role.Body.IsHoveringOnMouth(hit.Collider))?.Body;
}
