namespace com.fernwick.apps.KivoInteract;

/// <summary>A herb, which the mortar grinds into a soup as long as there is room for one on the tray.</summary>
public sealed class KivoDraggerHerb(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFirePowder<MMMortar_CB>(unit, behaviourId, behaviourResId)
{
    const int MortarId = 14089;
    const int HerbsoupAreaId = 14094;

    static readonly Vector3 SmokeScale = new(0.5f);

    protected override int COMMON_FIREPLACE_ID => MortarId;

    protected override bool ExecuteCheck(MMMortar_CB target) =>
        Scene.FindUnit(HerbsoupAreaId)?.Layer<KivoHolderHerbsoupArea>() is { HasRoomForSoup: true };

    protected override void TriggerEvent()
    {
        WBEGameEvent.PROCESS_THE_HERB.Send(KivoUnitCfg.id);
        UseUp(SmokeScale);
    }
}
