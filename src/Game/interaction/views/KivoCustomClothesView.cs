/*
 * Shows a cloth's pattern through the mask texture of the garment's material. The first pattern
 * comes from the cloth that the asset row names; later ones arrive by event.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>An outfit sewn from a cloth, whose pattern it shows.</summary>
public sealed class KivoCustomClothesView : KivoClothesView
{
    public const string MASK_TEX_SHADER_PROP = "_MaskTex";

    const string IMG_AB_NAME = "images/ui/uiclothescut";

    public KivoCustomClothesView(Node? sceneRoot, kivoAssetItem assetCfg) : base(sceneRoot, assetCfg)
    {
        // With no such cloth, InnerTexture stays null and the material is untouched until an event
        // comes.
        if (DataManager.Instance.p_clothesCut.Dict.TryGetValue(assetCfg.relatedIntVal, out clothesCutItem? cloth))
            ShowPattern(Modules.Assets.LoadAssetFromBundle<Texture>(IMG_AB_NAME, cloth.clothPath));
        Subscriptions.On<IKivoView, Texture>(WBEGameEvent.SET_CUSTOM_CLOTHES, (view, pattern) =>
        {
            // The event names one view, and the others must ignore it.
            if (view == this)
                ShowPattern(pattern);
        });
    }

    /// <summary>The pattern of the cloth.</summary>
    public Texture? InnerTexture { get; private set; }

    void ShowPattern(Texture? pattern) => spClothes.Material.SetTexture(MASK_TEX_SHADER_PROP, InnerTexture = pattern);
}
