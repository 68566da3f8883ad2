namespace BaseAdapt;

/// <summary>What a new list does to the views that are there.</summary>
public enum AdapterReloadType
{
    /// <summary>All are made afresh.</summary>
    Clear = 1,

    /// <summary>Items that are new get a view.</summary>
    Add = 2,

    /// <summary>Items that are gone lose theirs.</summary>
    Remove = 3,

    /// <summary>Views whose item has changed are bound again.</summary>
    Modify = 4,
}
