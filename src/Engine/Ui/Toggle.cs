namespace Kivo.Engine;

/// <summary>A switch that every tap turns on or off.</summary>
public class Toggle : Component, IPointerHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the switch is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsActiveAndEnabled)
                ShowState();
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEventData eventData) => IsOn = !IsOn;

    protected override void OnEnable() => ShowState();

    protected virtual void ShowState() => Mark?.Active = IsOn;
}
