namespace com.fernwick.apps.KivoInteract;

/// <summary>The families of results. A family's bit is 1 shifted by the kind in its result ids.</summary>
[Flags]
public enum EBResultType
{
    Invalid = 0,
    Default_Nothing = 2,
    Create_New_Units = 4,
    Dispose_Existed_Units = 8,
}
