namespace Kivo.Window;

public enum WindowMode
{
    Windowed,
    Fullscreen,

    /// <summary>Never shown; good only for captures.</summary>
    Hidden,
}
