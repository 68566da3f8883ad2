namespace com.fernwick.apps.KivoInteract;

/// <summary>A burner on the potion room's workbench. It starts lit, and a tap puts it out or lights it again.</summary>
public sealed class MagicMedicineDeskFire_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly ParticleSystem psFire = unit.Root.Require<ParticleSystem>("fire");
    readonly Collider fireCollider = unit.Root.Require<Collider>("fireCollider");

    public bool FireState
    {
        get;
        set
        {
            psFire.SetPlaying(field = value);
            WBEGameEvent.UPDATE_MM_FIRE_STATE.Send(value);
        }
    }

    protected override void AddEvent() => OnClick(OnClickHandle);

    protected override void Init()
    {
        psFire.PlayOnAwake = false;
        FireState = true;
    }

    void OnClickHandle(KivoGesture gesture)
    {
        if (gesture.FirstCollider != fireCollider)
            return;
        FireState = !FireState;
        PlayRowSound();
    }
}
