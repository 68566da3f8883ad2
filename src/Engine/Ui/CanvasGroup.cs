namespace Kivo.Engine;

/// <summary>Fades a part of a panel as a whole.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Node.Opacity;
        set => Node.Opacity = value;
    }
}
