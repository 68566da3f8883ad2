namespace com.fernwick.apps.Panels;

/// <summary>A switch with a picture for each of its two states.</summary>
public sealed class UIToggle : Toggle
{
    /// <summary>Shown while the switch is off.</summary>
    public Node? OffMark { get; set; }

    protected override void ShowState()
    {
        base.ShowState();
        OffMark?.Active = !IsOn;
    }
}
