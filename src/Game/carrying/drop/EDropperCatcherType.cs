namespace com.fernwick.apps.KivoInteract;

/// <summary>The catchers: the MM of a behaviour id 8MMnn.</summary>
public enum EDropperCatcherType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoDropperCatcherNormal))] Normal = 1,
    [KivoDescription(typeof(KivoDrooperCatcherBalloon))] Balloon = 2,
}
