namespace com.fernwick.apps.KivoInteract;

/// <summary>The view of a mannequin for outfits.</summary>
public sealed class KivoNoHeadEmptyBodyFakeRoleView(Node? sceneRoot, kivoAssetItem assetCfg)
    : KivoFakeRoleView(sceneRoot, assetCfg)
{
    protected override IBody InitRole() => new NoHeadEmptyBodyFakeRoleBody(this);
}
