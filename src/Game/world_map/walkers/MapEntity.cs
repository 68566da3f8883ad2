namespace com.fernwick.apps.Bigmap;

/// <summary>A map object that moves, and so is sorted anew on every step.</summary>
public abstract class MapEntity(Node root) : MapObject(root);
