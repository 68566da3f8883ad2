namespace com.fernwick.apps.Promotion;

/// <summary>One of the maker's other applications. The members are named like the keys of the host's answer.</summary>
public abstract class PromotedApp
{
    /// <summary>The path of its picture, after the list's base address.</summary>
    public string icon { get; set; } = "";

    /// <summary>Its store page.</summary>
    public string link { get; set; } = "";
}
