namespace Kivo.Engine;

/// <summary>An invisible target for touches.</summary>
public sealed class EmptyGraphic : Graphic
{
    internal override void Draw(in Pen pen)
    {
    }
}
