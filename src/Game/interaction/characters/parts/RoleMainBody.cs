/*
 * Sets the pattern as the mask texture on whatever material the clothes node has at the time of
 * the call; nothing is cached here.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The trunk of a character or a mannequin.</summary>
public sealed class RoleMainBody(Node bodyRoot) : RoleDressedPart(bodyRoot, EBodyDirection.Single), IBodyMain
{
    public override EBodyPart BodyType => EBodyPart.Body;

    public Material MatBody => ClothesRoot.Material;

    public void SetBodyClothesExtraMask(Texture? pattern) =>
        MatBody.SetTexture(KivoCustomClothesView.MASK_TEX_SHADER_PROP, pattern);
}
