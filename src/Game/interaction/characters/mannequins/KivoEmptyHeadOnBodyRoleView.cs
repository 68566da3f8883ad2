namespace com.fernwick.apps.KivoInteract;

/// <summary>The view of a mannequin for hats.</summary>
public sealed class KivoEmptyHeadOnBodyRoleView(Node? sceneRoot, kivoAssetItem assetCfg) : KivoFakeRoleView(sceneRoot, assetCfg)
{
    protected override IBody InitRole() => new NoBodyEmptyHeadFakeRoleBody(this);
}
