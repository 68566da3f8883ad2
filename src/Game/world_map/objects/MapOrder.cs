namespace com.fernwick.apps.Bigmap;

/// <summary>The span of drawing orders that a map object occupies.</summary>
public readonly record struct MapOrder(int minOrder, int maxOrder);
