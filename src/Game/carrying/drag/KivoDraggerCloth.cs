namespace com.fernwick.apps.KivoInteract;

/// <summary>A piece of cloth. The sewing machine lights up while it is carried.</summary>
public sealed class KivoDraggerCloth(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    const string CLOTH_PIECE_AB_NAME = "images/ui/uiclothescut";

    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");

    /// <summary>The cloth that the piece was cut from; null until it has been told.</summary>
    public clothesCutItem? ClothCutCfg { get; private set; }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnOwn<clothesCutItem>(WBEGameEvent.GENERATE_CLOTH_BLOCK, cloth =>
        {
            ClothCutCfg = cloth;
            spImg.Sprite = Modules.Assets.LoadAssetFromBundle<Sprite>(CLOTH_PIECE_AB_NAME, cloth.SceneClothPath);
        });
    }

    protected override void OnPickedUp() => WBEGameEvent.UPDATE_SEWINGMACHINE_FLARE_STATE.Send(true);

    protected override void OnPutDown() => WBEGameEvent.UPDATE_SEWINGMACHINE_FLARE_STATE.Send(false);
}
