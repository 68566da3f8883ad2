namespace com.fernwick.apps.KivoInteract;

/// <summary>A side of the body, as seen on the screen.</summary>
public enum EBodyDirection
{
    Invalid = 0,
    Single = 1,
    Left = 2,
    Right = 3,
}
