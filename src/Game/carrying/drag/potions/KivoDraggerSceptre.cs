namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The sceptre. It sparkles while it is carried, and makes the cauldron brew for as long as it is held over it.
/// </summary>
public sealed class KivoDraggerSceptre(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFirePowder<KivoHolderMedicinePot>(unit, behaviourId, behaviourResId)
{
    const string IDLE_ANIM_NAME = "idle";
    const string MAGIC_ANIM_NAME = "magic";

    readonly Animator amtSceptre = unit.Root.Require<Animator>("img");
    readonly Node goEff = unit.Root.Child("img/eff");

    protected override int COMMON_FIREPLACE_ID => KivoHolderMedicinePot.UnitId;

    protected override void TriggerEvent() => WBEGameEvent.TRY_TO_GENERATE_NEW_UNIT_MEDICINEPOT.Send();

    protected override bool GoesOnWorking => true;

    protected override void Init() => Sparkle(false);

    protected override void OnPickedUp() => Sparkle(true);

    protected override void OnPutDown() => Sparkle(false);

    void Sparkle(bool on)
    {
        goEff.Active = on;
        amtSceptre.SetTrigger(on ? MAGIC_ANIM_NAME : IDLE_ANIM_NAME);
    }
}
