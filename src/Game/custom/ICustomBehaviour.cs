namespace com.fernwick.apps.KivoInteract;

/// <summary>The behaviour of one gadget.</summary>
public interface ICustomBehaviour : IKivoBehaviour
{
    ECustomType CustomType { get; }
}
