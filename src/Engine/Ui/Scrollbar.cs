namespace Kivo.Engine;

/// <summary>A slider whose handle is as long as the share of something that is in view.</summary>
public sealed class Scrollbar : Slider
{
    /// <summary>The handle's share of the track, from 0 to 1.</summary>
    public float Size { get; set; } = 0.2f;

    protected internal override void LateUpdate()
    {
        Handle?.Size = Track.Size * (Vector2.One - Axis * (1 - Mathf.Clamp01(Size)));
        base.LateUpdate();
    }
}
