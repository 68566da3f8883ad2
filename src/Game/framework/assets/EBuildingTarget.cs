namespace com.fernwick.apps.Assetbundle;

/// <summary>The platforms that bundles are built for. Each is named like its folder.</summary>
public enum EBuildingTarget
{
    iOS = 9,
    Android = 13,
    StandaloneWindows64 = 19,
    Desktop = 20,
}
