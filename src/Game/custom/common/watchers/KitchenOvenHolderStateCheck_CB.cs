namespace com.fernwick.apps.KivoInteract;

/// <summary>The oven, in which food that can be baked starts to steam.</summary>
public sealed class KitchenOvenHolderStateCheck_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : PlacerSetOnHolerStateCheck(unit, behaviourId, behaviourResId)
{
    protected override void OnPlacerSetOnHolder(KivoIndex placer) => Scene.SceneUnitDict.GetValueOrDefault(placer)?.SteamIfHot();
}
