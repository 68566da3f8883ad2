namespace com.fernwick.apps.KivoInteract;

/// <summary>A hat: one picture, the same on a shelf as on a head.</summary>
public sealed class KivoHeadWearView(Node? sceneRoot, kivoAssetItem assetCfg) : AbsKivoView(sceneRoot, assetCfg);
