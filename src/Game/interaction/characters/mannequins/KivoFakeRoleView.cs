namespace com.fernwick.apps.KivoInteract;

/// <summary>The view of a mannequin, which is dressed like a character.</summary>
public abstract class KivoFakeRoleView(Node? sceneRoot, kivoAssetItem assetCfg) : KivoRoleView(sceneRoot, assetCfg)
{
    protected abstract override IBody InitRole();
}
