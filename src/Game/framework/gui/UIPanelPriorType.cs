namespace com.fernwick.apps.Panels;

/// <summary>A panel's rank on the stack. Showing a panel disposes of those of a higher rank.</summary>
public enum UIPanelPriorType
{
    Invalid = 0,

    /// <summary>Replaces the whole stack.</summary>
    HideAll = 1,

    Normal = 2,
    PopUp = 3,
    Custom = 4,
}
