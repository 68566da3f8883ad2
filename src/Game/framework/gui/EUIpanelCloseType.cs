namespace com.fernwick.apps.Panels;

/// <summary>What becomes of a panel that is closed.</summary>
public enum EUIpanelCloseType
{
    Invalid = 0,

    /// <summary>The panel stays loaded, with its state.</summary>
    Default = 1,

    Dispose = 2,
}
