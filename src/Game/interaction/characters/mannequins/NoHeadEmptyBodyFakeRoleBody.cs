namespace com.fernwick.apps.KivoInteract;

/// <summary>A trunk on a stand, which shows a whole outfit as one picture.</summary>
public sealed class NoHeadEmptyBodyFakeRoleBody(Node roleRoot) : FakeRoleBody(roleRoot)
{
    readonly RoleMainBody trunk = new(roleRoot.Child("bodyRoot/body/body"));

    public override void ShowClothes(KivoClothesView? clothes)
    {
        trunk.Wear(clothes?.FindSprite(clothes.ClothesCfg.roleModelPic), hidesPart: false);
        trunk.SetBodyClothesExtraMask(clothes?.InnerTexture);
        if (clothes is { ClothesCfg.roleModelClothesOffset: not "" and var offset })
            trunk.ClothesRoot.Node.LocalPosition = offset.String2Vec2().WithZ();
    }
}
