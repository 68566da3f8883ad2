namespace com.fernwick.apps.KivoInteract;

/// <summary>The rollbacks: the MM of a behaviour id 9MMnn.</summary>
public enum ERollbackType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoRollbackHolder))] Holder = 1,
    [KivoDescription(typeof(KivoRollbackDispose))] Dispose = 2,
}
