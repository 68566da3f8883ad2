namespace com.fernwick.apps.Panels;

/// <summary>Marks the module that manages the panels.</summary>
public interface IGUIModule;
