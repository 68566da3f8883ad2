namespace Kivo.Engine;

/// <summary>Sorts everything on and below its node among itself, and draws it all at the group's own place.</summary>
public sealed class SortingGroup : Sortable;
