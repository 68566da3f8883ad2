namespace com.fernwick.apps.KivoInteract;

/// <summary>Marks the base class of each family of behaviours.</summary>
public interface IKivoBehaviour;
