namespace com.fernwick.apps.Panels;

public enum EUIpanelCloseType
{
    Invalid = 0,

    /// <summary>The panel stays loaded, with its state.</summary>
    Default = 1,

    Dispose = 2,
}
