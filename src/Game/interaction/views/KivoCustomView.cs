namespace com.fernwick.apps.KivoInteract;

/// <summary>A view of any mixture of sprites, armatures and particles.</summary>
public sealed class KivoCustomView(Node? sceneRoot, kivoAssetItem assetCfg) : AbsKivoView(sceneRoot, assetCfg);
