namespace com.fernwick.apps.KivoInteract;

/// <summary>How a character stays in its place: held, or fallen there.</summary>
public enum ERoleStoreType
{
    Invalid = 0,
    Holder = 1,
    DropperCatcher = 2,
}
