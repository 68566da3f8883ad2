namespace com.fernwick.apps.KivoInteract;

/// <summary>The trunk: the only part that shows the pattern of a sewn outfit.</summary>
public sealed class RoleMainBody(Node bodyRoot) : RoleBodyPartBase(bodyRoot)
{
    public void SetBodyClothesExtraMask(Texture? pattern) =>
        ClothesRoot.Material.SetTexture(KivoCustomClothesView.MASK_TEX_SHADER_PROP, pattern);
}
