namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that answers taps.</summary>
public interface IKivoClickable : IKivoBehaviour
{
    Collider[] Colliders { get; }

    EClickableType ClickableType { get; }

    void OnClickInvoke(KivoGesture gesture);
}
