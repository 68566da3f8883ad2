namespace com.fernwick.apps.KivoInteract;

/// <summary>Sits beside the takeout window's animator, and passes on the moment at which the hand lets go.</summary>
public sealed class TakeoutAreaAnimEvent : Component
{
    public event Action? onThrowHandle;

    public void OnThrowItem() => onThrowHandle?.Invoke();

    protected override void Awake() => Node.Require<Animator>().ClipEvent += name =>
    {
        if (name == nameof(OnThrowItem))
            OnThrowItem();
    };
}
