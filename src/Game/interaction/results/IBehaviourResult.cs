namespace com.fernwick.apps.KivoInteract;

/// <summary>Marks the base class of each family of results.</summary>
public interface IBehaviourResult;
